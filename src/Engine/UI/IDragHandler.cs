using System.Numerics;

namespace Engine.UI;

/// <summary>Told when a press over it moves past the drag threshold, each move after that, and the release.</summary>
public interface IDragHandler
{
    void OnBeginDrag(Vector2 position);

    /// <summary><paramref name="delta"/> is the pointer's movement this frame in screen pixels.</summary>
    void OnDrag(Vector2 delta);

    void OnEndDrag(Vector2 position);
}
