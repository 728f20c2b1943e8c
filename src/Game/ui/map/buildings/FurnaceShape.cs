/*
 * Draws the brick hall and its stacks, and gives the smoke points for the same stage. The stacks
 * stand at fixed x positions while the hall widens, so both methods must repeat the same
 * positions, heights and stage limits.
 */
using System.Numerics;

namespace Game.UI;

/// <summary>A furnace: a brick hall with a glowing mouth and a tall chimney; a second chimney from level 50.</summary>
public sealed class FurnaceShape : IBuildingShape
{
    public void Draw(BuildingPainter painter, BuildingLook look)
    {
        float width = 0.9f + 0.1f * look.Stage;
        // The hall's centre lies 0.1 left of the plot's: it spans -0.55 to 0.35 at stage 0 and
        // -0.75 to 0.55 at stage 4.
        float left = -width / 2 - 0.1f;
        painter.Box(left, -0.55f, width, 0.55f, MapPalette.Brick, 0.05f);
        BuildingParts.Roof(painter, left, 0f, width, 0.1f, MapPalette.BrickDark);
        painter.Box(left + 0.1f, -0.45f, 0.26f, 0.22f, look.Lit ? MapPalette.WindowLit : MapPalette.WindowDark, 0.1f);
        painter.Windows(left + 0.38f, -0.3f, width - 0.4f, 1 + look.Stage / 2, 0.11f, look.Lit);
        BuildingParts.Chimney(painter, 0.42f, 0f, 0.85f + 0.05f * look.Stage, 0.16f);
        if (look.Stage >= 2) BuildingParts.Chimney(painter, 0.14f, 0f, 0.6f, 0.13f);
        if (look.Stage >= 4) BuildingParts.Chimney(painter, -0.14f, 0f, 0.48f, 0.12f);
    }

    public int Chimneys(int stage, Span<Vector2> tops)
    {
        // The stacks start at y 0, so their heights are also their tops.
        tops[0] = new Vector2(0.42f, 0.85f + 0.05f * stage);
        if (stage < 2) return 1;
        tops[1] = new Vector2(0.14f, 0.6f);
        if (stage < 4) return 2;
        tops[2] = new Vector2(-0.14f, 0.48f);
        return 3;
    }
}
