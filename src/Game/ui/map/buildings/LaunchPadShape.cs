/*
 * Builds the pad on a deck whose top lies at -0.41, and takes the gantry, rocket body, nose and
 * porthole from one height so that they grow together. Smoke leaves from a single point that does
 * not depend on the stage.
 */
using System.Numerics;

namespace Game.UI;

/// <summary>A launch pad: a concrete deck, a red gantry and a white rocket that grows taller with the level.</summary>
public sealed class LaunchPadShape : IBuildingShape
{
    public void Draw(BuildingPainter painter, BuildingLook look)
    {
        painter.Box(-0.7f, -0.55f, 1.4f, 0.14f, MapPalette.Concrete, 0.04f);
        float height = 0.85f + 0.08f * look.Stage;
        painter.Line(-0.32f, -0.41f, -0.32f, -0.41f + height, 0.06f, MapPalette.Red);
        // Arms at a quarter, half and three quarters of the height, reaching from the mast towards
        // the rocket.
        for (int i = 1; i <= 3; i++) painter.Line(-0.32f, -0.41f + height * i / 4, -0.1f, -0.41f + height * i / 4, 0.035f, MapPalette.Red);
        painter.Box(-0.08f, -0.41f, 0.2f, height, MapPalette.White, 0.06f);
        // An upper half-disc with half the body's width as its radius, so it caps the body
        // exactly; its base is at y 0.44 at stage 0.
        painter.Pie(0.02f, -0.41f + height, 0.1f, -90, 90, MapPalette.Red);
        painter.Box(-0.14f, -0.41f, 0.06f, 0.2f, MapPalette.Steel, 0.02f);
        painter.Box(0.12f, -0.41f, 0.06f, 0.2f, MapPalette.Steel, 0.02f);
        painter.Disc(0.02f, -0.41f + height * 0.7f, 0.045f, look.Lit ? MapPalette.WindowLit : MapPalette.WindowDark);
        painter.Box(0.3f, -0.41f, 0.36f, 0.3f, MapPalette.Steel, 0.03f);
        painter.Windows(0.3f, -0.3f, 0.36f, 2, 0.08f, look.Lit);
        if (look.Stage >= 2) painter.Box(-0.68f, -0.41f, 0.26f, 0.34f, MapPalette.White, 0.1f);
    }

    /// <summary>The exhaust steams at the rocket's foot.</summary>
    public int Chimneys(int stage, Span<Vector2> tops)
    {
        tops[0] = new Vector2(0.02f, -0.4f);
        return 1;
    }
}
