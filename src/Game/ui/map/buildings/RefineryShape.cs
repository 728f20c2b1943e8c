/*
 * Draws a row of tanks joined by a pipe, with a small hut and one or two stacks at the right. The
 * tank count stops at three, reached at stage 2. Chimneys repeats the stack positions and must
 * change with them.
 */
using System.Numerics;

namespace Game.UI;

/// <summary>A refinery: round white tanks, a pipe rack and a thin flare stack; more tanks as it grows.</summary>
public sealed class RefineryShape : IBuildingShape
{
    public void Draw(BuildingPainter painter, BuildingLook look)
    {
        int tanks = 1 + Math.Min(2, look.Stage);
        // Drawn before the tanks so that they cover it and the pipe seems to run behind them.
        painter.Line(-0.65f, -0.2f, 0.55f, -0.2f, 0.05f, MapPalette.MetalDark);
        for (int i = 0; i < tanks; i++)
        {
            float x = -0.45f + i * 0.36f;
            painter.Box(x - 0.16f, -0.55f, 0.32f, 0.5f, MapPalette.White, 0.08f);
            painter.Box(x - 0.16f, -0.3f, 0.32f, 0.06f, MapPalette.Red);
            painter.Pie(x, -0.05f, 0.16f, -90, 90, MapPalette.Metal);
        }
        painter.Box(0.42f, -0.55f, 0.22f, 0.3f, MapPalette.Steel, 0.03f);
        painter.Windows(0.42f, -0.42f, 0.22f, 1, 0.09f, look.Lit);
        BuildingParts.Chimney(painter, 0.56f, -0.25f, 1.0f + 0.04f * look.Stage, 0.09f);
        if (look.Stage >= 3) BuildingParts.Chimney(painter, 0.36f, -0.25f, 0.7f, 0.08f);
    }

    public int Chimneys(int stage, Span<Vector2> tops)
    {
        // The stack's bottom at -0.25 plus its height of 1.0 gives 0.75.
        tops[0] = new Vector2(0.56f, 0.75f + 0.04f * stage);
        if (stage < 3) return 1;
        tops[1] = new Vector2(0.36f, 0.45f);
        return 2;
    }
}
