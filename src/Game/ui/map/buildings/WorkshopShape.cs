/*
 * Draws the workshop around its plot's centre and tells callers where its smoke should start. Both
 * methods derive the hall's width from the stage separately, two bays plus up to three more, so
 * stage 0 is 0.52 wide and stage 3 or above 1.30; a change to one must be made in the other.
 */
using System.Numerics;

namespace Game.UI;

/// <summary>A workshop: a low hall with a saw-tooth roof of skylights and a short chimney; it lengthens as it grows.</summary>
public sealed class WorkshopShape : IBuildingShape
{
    public void Draw(BuildingPainter painter, BuildingLook look)
    {
        int bays = 2 + Math.Min(3, look.Stage);
        float bay = 0.26f;
        float width = bays * bay;
        float left = -width / 2;
        painter.Box(left, -0.55f, width, 0.48f, MapPalette.Cream, 0.04f);
        for (int i = 0; i < bays; i++)
        {
            float x = left + i * bay;
            painter.Pie(x + bay, -0.07f, bay, -90, 0, MapPalette.Roof);
            painter.Box(x + bay - 0.03f, -0.07f, 0.03f, bay * 0.9f, look.Lit ? MapPalette.WindowLit : MapPalette.WindowDark);
        }
        painter.Windows(left, -0.4f, width, bays, 0.1f, look.Lit);
        painter.Box(-0.1f, -0.55f, 0.2f, 0.14f, MapPalette.RoofDark, 0.02f);
        BuildingParts.Chimney(painter, left + 0.1f, -0.07f, 0.55f, 0.11f);
        if (look.Stage >= 2) BuildingParts.Chimney(painter, -left - 0.1f, -0.07f, 0.5f, 0.1f);
    }

    /// <summary>
    /// Tops follow Draw's chimneys: base -0.07 plus 0.55 gives 0.48, plus 0.5 gives 0.43. The span
    /// needs two slots from stage 2.
    /// </summary>
    public int Chimneys(int stage, Span<Vector2> tops)
    {
        float left = -(2 + Math.Min(3, stage)) * 0.26f / 2;
        tops[0] = new Vector2(left + 0.1f, 0.48f);
        if (stage < 2) return 1;
        tops[1] = new Vector2(-left - 0.1f, 0.43f);
        return 2;
    }
}
