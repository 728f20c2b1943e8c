using Engine;
using Engine.World;

namespace MavuLibrary.UI;

/// <summary>
/// Zooms the map with the mouse wheel turned over the map, keeping the camera's
/// orthographic size within the set limits.
/// </summary>
public sealed class CameraSize : Component
{
    private const float _wheelStep = -2.5f;

    private Camera2D? _camera;

    public int MinSize { get; set; } = 3;

    public int MaxSize { get; set; } = 12;

    /// <summary>Pinch speed.</summary>
    public float SpeedSize { get; set; } = 1f;

    public void Construct(Camera2D camera, int minSize, int maxSize, float speedSize = 1f)
    {
        _camera = camera;
        MinSize = minSize;
        MaxSize = maxSize;
        SpeedSize = speedSize;
    }

    protected override void Update()
    {
        // A wheel turned over a list scrolls the list, not the map.
        if (Input.Wheel != 0 && !Host.EventSystem.IsPointerOverUI()) Resize(Input.Wheel * _wheelStep);
        // The desktop reports one pointer only, so there is no pinch to follow here.
    }

    private void Resize(float change)
    {
        Camera2D camera = _camera ?? Host.MainCamera ?? throw new InvalidOperationException($"CameraSize on '{Node.Path}' has no camera");
        camera.OrthographicSize = Math.Clamp(camera.OrthographicSize + change, MinSize, MaxSize);
    }
}
