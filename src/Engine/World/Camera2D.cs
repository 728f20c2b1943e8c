using System.Numerics;

namespace Engine.World;

/// <summary>
/// An orthographic camera at its node's world position. <see cref="OrthographicSize"/> is half the view height in world
/// units. World y grows up, screen y grows down; the screen centre shows the camera position.
/// </summary>
public sealed class Camera2D : Component
{
    private float _orthographicSize = 5f;

    public float OrthographicSize
    {
        get => _orthographicSize;
        set => _orthographicSize = Math.Max(0.001f, value);
    }

    public Vector2 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    /// <summary>Screen pixels per world unit.</summary>
    public float PixelsPerUnit => Host.Screen.Height / (2f * _orthographicSize);

    public Vector2 ScreenToWorld(Vector2 screen)
    {
        Vector2 size = Host.Screen.Size;
        float ppu = PixelsPerUnit;
        Vector2 position = Position;
        return new Vector2(position.X + (screen.X - size.X / 2) / ppu, position.Y - (screen.Y - size.Y / 2) / ppu);
    }

    public Vector2 WorldToScreen(Vector2 world)
    {
        Vector2 size = Host.Screen.Size;
        float ppu = PixelsPerUnit;
        Vector2 position = Position;
        return new Vector2(size.X / 2 + (world.X - position.X) * ppu, size.Y / 2 - (world.Y - position.Y) * ppu);
    }

    protected override void OnEnable() => Host.Physics.AddCamera(this);

    protected override void OnDisable() => Host.Physics.RemoveCamera(this);
}
