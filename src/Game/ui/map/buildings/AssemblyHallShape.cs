/*
 * Draws the hall centred on its plot, so both walls move outwards as the stage grows, and reports
 * where its smoke leaves. Draw and Chimneys compute the width and roof height separately from the
 * same formulas; change one and the other must follow, or the smoke drifts away from the stacks.
 */
using System.Numerics;

namespace Game.UI;

/// <summary>An assembly hall: a tall teal hall with a curved roof, wide doors and a crane on its top from level 100.</summary>
public sealed class AssemblyHallShape : IBuildingShape
{
    public void Draw(BuildingPainter painter, BuildingLook look)
    {
        float width = 1.0f + 0.08f * look.Stage;
        float left = -width / 2;
        float height = 0.55f + 0.05f * look.Stage;
        painter.Box(left, -0.55f, width, height, MapPalette.Teal, 0.05f);
        painter.Box(left - 0.03f, -0.55f + height - 0.06f, width + 0.06f, 0.14f, MapPalette.TealDark, 0.07f);
        painter.Windows(left, -0.55f + height - 0.24f, width, 3 + look.Stage / 2, 0.1f, look.Lit);
        painter.Box(left + 0.1f, -0.55f, 0.3f, 0.24f, MapPalette.RoofDark, 0.02f);
        painter.Box(-left - 0.4f, -0.55f, 0.3f, 0.24f, MapPalette.RoofDark, 0.02f);
        // The top edge of the roof slab, which starts 0.06 below the wall top and is 0.14 high,
        // hence 0.08 above it.
        float roof = -0.55f + height + 0.08f;
        BuildingParts.Chimney(painter, -left - 0.16f, roof, 0.32f, 0.11f);
        if (look.Stage >= 1) BuildingParts.Chimney(painter, left + 0.16f, roof, 0.28f, 0.1f);
        if (look.Stage >= 3)
        {
            painter.Line(0.05f, roof, 0.05f, roof + 0.4f, 0.04f, MapPalette.Red);
            painter.Line(-0.25f, roof + 0.38f, 0.3f, roof + 0.38f, 0.04f, MapPalette.Red);
        }
    }

    public int Chimneys(int stage, Span<Vector2> tops)
    {
        float width = 1.0f + 0.08f * stage;
        // At stage 0 this gives 0.08, so the first smoke point is (0.34, 0.40).
        float roof = -0.55f + 0.55f + 0.05f * stage + 0.08f;
        tops[0] = new Vector2(width / 2 - 0.16f, roof + 0.32f);
        if (stage < 1) return 1;
        tops[1] = new Vector2(-width / 2 + 0.16f, roof + 0.28f);
        return 2;
    }
}
