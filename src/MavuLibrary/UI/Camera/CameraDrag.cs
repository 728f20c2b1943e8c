using System.Numerics;
using Engine;
using Engine.World;

namespace MavuLibrary.UI;

/// <summary>
/// Drags the map: the world point under the finger stays under it while the camera stays within ±<see cref="MaxOffset"/>
/// of the origin on each axis. A drag that starts over the interface does not move the map.
/// </summary>
public sealed class CameraDrag : Component
{
    private Camera2D? _camera;
    private bool _isDrag;
    private Vector2 _mousePosition;

    /// <summary>The largest distance of the camera from the origin on each axis, in world units.</summary>
    public float MaxOffset { get; set; } = 10f;

    public bool IsDragging => _isDrag;

    public void Construct(Camera2D camera, float maxOffset)
    {
        _camera = camera;
        MaxOffset = maxOffset;
    }

    protected override void Update()
    {
        Camera2D camera = _camera ?? Host.MainCamera ?? throw new InvalidOperationException($"CameraDrag on '{Node.Path}' has no camera");
        if (Input.TouchCount >= 2 || Input.PointerReleased)
        {
            _isDrag = false;
            return;
        }
        if (Input.PointerPressed)
        {
            if (Host.EventSystem.IsPointerOverUI()) return;
            _isDrag = true;
            _mousePosition = camera.ScreenToWorld(Input.PointerPosition);
        }
        if (!_isDrag) return;

        Vector2 under = camera.ScreenToWorld(Input.PointerPosition);
        Vector2 position = camera.Position;
        float x = Math.Clamp(_mousePosition.X - under.X + position.X, -MaxOffset, MaxOffset);
        float y = Math.Clamp(_mousePosition.Y - under.Y + position.Y, -MaxOffset, MaxOffset);
        camera.Position = new Vector2(x, y);
        _mousePosition = camera.ScreenToWorld(Input.PointerPosition);
    }
}
