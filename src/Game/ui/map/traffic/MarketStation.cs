using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.World;

namespace Game.UI;

/// <summary>The market at the railway's end, where the wagons of what merchants sell arrive: a station hall under an awning.</summary>
public sealed class MarketStation : WorldRenderer
{
    private static readonly Color32 _awning = new(0xF2, 0xA5, 0x2B);

    /// <summary>Where it draws, as a world rectangle (left, bottom, width, height).</summary>
    public Rect WorldBounds
    {
        get
        {
            Vector2 centre = Transform.Position;
            return new Rect(centre.X - 0.6f, centre.Y - 0.5f, 1.2f, 1.0f);
        }
    }

    public override void Draw(DrawList list, Camera2D camera)
    {
        BuildingPainter painter = new(list, camera.WorldToScreen(Transform.Position), camera.PixelsPerUnit, ghost: false);
        painter.Box(-0.5f, -0.4f, 1.0f, 0.5f, MapPalette.Cream, 0.05f);
        painter.Box(-0.58f, 0.08f, 1.16f, 0.16f, _awning, 0.06f);
        painter.Windows(-0.5f, -0.2f, 1.0f, 3, 0.12f, lit: true);
        painter.Box(-0.12f, -0.4f, 0.24f, 0.2f, MapPalette.RoofDark, 0.02f);
    }
}
