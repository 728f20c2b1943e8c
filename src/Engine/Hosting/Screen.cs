using System.Numerics;
using Engine.Mathematics;
using Engine.Platform;

namespace Engine.Hosting;

/// <summary>The drawable area of the window, read fresh every time (the window can be resized).</summary>
public sealed class Screen
{
    private readonly IAppWindow _window;

    internal Screen(IAppWindow window) => _window = window;

    public Vector2 Size => _window.Size;

    public float Width => _window.Size.X;

    public float Height => _window.Size.Y;

    public Rect SafeArea => _window.SafeArea;

    public Rect Bounds => new(0, 0, Width, Height);

    public const float MinInterfaceScale = 0.8f;
    public const float MaxInterfaceScale = 1.5f;
    private float _interfaceScale = 1f;

    /// <summary>The player's interface scale (0.8 to 1.5): every canvas is drawn this much larger.</summary>
    public float InterfaceScale
    {
        get => _interfaceScale;
        set => _interfaceScale = Math.Clamp(value, MinInterfaceScale, MaxInterfaceScale);
    }

    /// <summary>Whether the window fills the monitor.</summary>
    public bool IsFullscreen => _window.IsFullscreen;

    public void SetFullscreen(bool fullscreen) => _window.SetFullscreen(fullscreen);

    /// <summary>The pointer's picture over the window.</summary>
    public void SetCursor(PointerCursor cursor) => _window.SetCursor(cursor);
}
