using System.Numerics;
using Engine;
using Engine.World;

namespace Game.UI;

/// <summary>Keeps the camera over the map: after the drag has moved it, its position is clamped to the map's rectangle.</summary>
public sealed class MapBounds : Component
{
    private Camera2D? _camera;
    private Vector2 _min;
    private Vector2 _max;

    public void Construct(Camera2D camera, Vector2 min, Vector2 max)
    {
        _camera = camera;
        _min = min;
        _max = max;
    }

    protected override void LateUpdate()
    {
        Vector2 position = _camera!.Position;
        Vector2 clamped = Vector2.Clamp(position, _min, _max);
        if (clamped != position) _camera.Position = clamped;
    }
}
