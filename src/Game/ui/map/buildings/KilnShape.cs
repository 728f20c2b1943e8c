/*
 * Draws up to three overlapping domes and two stacks, and reports the stack tops as constants that
 * must match the bottom plus height used in Draw.
 */
using System.Numerics;

namespace Game.UI;

/// <summary>A kiln: round domes of brick with a glowing door and a stack; more domes as it grows.</summary>
public sealed class KilnShape : IBuildingShape
{
    public void Draw(BuildingPainter painter, BuildingLook look)
    {
        int domes = look.Stage >= 2 ? 2 : 1;
        if (look.Stage >= 4) domes = 3;
        // Goes from right to left so that the larger left domes cover the smaller ones. At stage 4
        // the centres, from the left, are -0.44, -0.02 and 0.40, with radii 0.48, 0.43 and 0.38.
        for (int i = domes - 1; i >= 0; i--)
        {
            float x = -0.2f + i * 0.42f - (domes - 1) * 0.12f;
            float radius = 0.36f + 0.03f * look.Stage - i * 0.05f;
            painter.Pie(x, -0.45f, radius, -90, 90, MapPalette.Brick);
            painter.Box(x - radius, -0.55f, 2 * radius, 0.1f, MapPalette.BrickDark);
            painter.Pie(x, -0.45f, 0.12f, -90, 90, look.Lit ? MapPalette.WindowLit : MapPalette.WindowDark);
        }
        BuildingParts.Chimney(painter, 0.45f, -0.3f, 0.95f, 0.14f);
        if (look.Stage >= 1) BuildingParts.Chimney(painter, -0.55f, -0.4f, 0.7f, 0.11f);
    }

    public int Chimneys(int stage, Span<Vector2> tops)
    {
        // -0.3 + 0.95 from Draw; the second top is -0.4 + 0.7.
        tops[0] = new Vector2(0.45f, 0.65f);
        if (stage < 1) return 1;
        tops[1] = new Vector2(-0.55f, 0.3f);
        return 2;
    }
}
