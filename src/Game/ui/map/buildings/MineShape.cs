/*
 * Draws the shed, the timber headframe and its wheels, and reports smoke only from stage 2, when
 * the shed gets its stack. The wheels take their angle straight from the look, so they stop where
 * they are when the renderer stops advancing it.
 */
using System.Numerics;

namespace Game.UI;

/// <summary>A mine head: a shed, a headframe of timber with a winding wheel that turns while the mine works.</summary>
public sealed class MineShape : IBuildingShape
{
    public void Draw(BuildingPainter painter, BuildingLook look)
    {
        float shed = 0.7f + 0.08f * look.Stage;
        painter.Box(-0.68f, -0.55f, shed, 0.42f, MapPalette.Steel, 0.04f);
        BuildingParts.Roof(painter, -0.68f, -0.13f, shed, 0.1f, MapPalette.RoofDark);
        painter.Windows(-0.68f, -0.38f, shed, 2 + look.Stage / 2, 0.1f, look.Lit);
        if (look.Stage >= 2) BuildingParts.Chimney(painter, -0.52f, -0.05f, 0.42f, 0.12f);

        // Both legs meet at this height and the main wheel is centred on it: 0.55 at stage 0, 0.79
        // at stage 4.
        float top = 0.55f + 0.06f * look.Stage;
        painter.Line(0.1f, -0.55f, 0.38f, top, 0.07f, MapPalette.WoodDark);
        painter.Line(0.66f, -0.55f, 0.38f, top, 0.07f, MapPalette.WoodDark);
        painter.Line(0.2f, -0.1f, 0.56f, -0.1f, 0.05f, MapPalette.Wood);
        painter.Line(0.26f, 0.2f, 0.5f, 0.2f, 0.05f, MapPalette.Wood);
        Wheel(painter, 0.38f, top, 0.2f + 0.02f * look.Stage, look.TurnDegrees);
        if (look.Stage >= 3) Wheel(painter, -0.3f, 0.42f, 0.13f, -look.TurnDegrees);
    }

    public int Chimneys(int stage, Span<Vector2> tops)
    {
        // Leaves the span untouched, so a caller must read only as many entries as the returned
        // count.
        if (stage < 2) return 0;
        tops[0] = new Vector2(-0.52f, 0.37f);
        return 1;
    }

    private static void Wheel(BuildingPainter painter, float x, float y, float radius, float degrees)
    {
        painter.Ring(x, y, radius, 0.05f, MapPalette.MetalDark);
        // The lines run through the hub, so three of them 60 degrees apart look like six spokes.
        for (int spoke = 0; spoke < 3; spoke++)
        {
            float angle = (degrees + spoke * 60) * MathF.PI / 180;
            float dx = MathF.Cos(angle) * radius, dy = MathF.Sin(angle) * radius;
            painter.Line(x - dx, y - dy, x + dx, y + dy, 0.03f, MapPalette.MetalDark);
        }
        painter.Disc(x, y, 0.04f, MapPalette.Metal);
    }
}
