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
}
