/*
 * Draws the shed, the saw and the logs, and reports the stack tops. The left wall is fixed and the
 * shed grows to the right, so the first stack stays put while the second moves with the width,
 * which Chimneys must compute by the same formula.
 */
using System.Numerics;

namespace Game.UI;

/// <summary>A sawmill: a timber shed under a green roof, a log pile and a round saw that spins while it works.</summary>
public sealed class SawmillShape : IBuildingShape
{
    private static readonly Engine.Mathematics.Color32 _roof = new(0x4E, 0x9A, 0x5B);

    public void Draw(BuildingPainter painter, BuildingLook look)
    {
        float width = 0.85f + 0.1f * look.Stage;
        float left = -0.65f;
        painter.Box(left, -0.55f, width, 0.5f, MapPalette.Wood, 0.04f);
        BuildingParts.Roof(painter, left, -0.05f, width, 0.14f, _roof);
        painter.Windows(left, -0.32f, width, 2 + look.Stage / 2, 0.1f, look.Lit);
        if (look.Stage >= 1) BuildingParts.Chimney(painter, left + 0.18f, 0.05f, 0.4f, 0.11f);
        if (look.Stage >= 3) BuildingParts.Chimney(painter, left + width - 0.18f, 0.05f, 0.36f, 0.11f);

        float sawX = 0.5f, sawY = 0.2f;
        painter.Disc(sawX, sawY, 0.18f, MapPalette.Metal);
        for (int tooth = 0; tooth < 6; tooth++)
        {
            // The teeth turn at twice the look's angle; when that wraps from 360 to 0 the saw has
            // made two full turns, so nothing jumps.
            float angle = (look.TurnDegrees * 2 + tooth * 60) * MathF.PI / 180;
            painter.Disc(sawX + MathF.Cos(angle) * 0.18f, sawY + MathF.Sin(angle) * 0.18f, 0.035f, MapPalette.MetalDark);
        }
        painter.Disc(sawX, sawY, 0.05f, MapPalette.MetalDark);
        // Rows of three: 2 logs at stage 0 and 4 at stage 4, where the fourth starts a second row
        // at y -0.37.
        for (int log = 0; log < 2 + look.Stage / 2; log++) painter.Disc(0.38f + (log % 3) * 0.12f, -0.47f + (log / 3) * 0.1f, 0.055f, MapPalette.WoodDark);
    }

    public int Chimneys(int stage, Span<Vector2> tops)
    {
        if (stage < 1) return 0;
        float width = 0.85f + 0.1f * stage;
        tops[0] = new Vector2(-0.47f, 0.45f);
        if (stage < 3) return 1;
        // At stage 3 the width is 1.15, which puts this stack at x 0.32.
        tops[1] = new Vector2(-0.65f + width - 0.18f, 0.41f);
        return 2;
    }
}
