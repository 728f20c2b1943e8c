using System.Numerics;

namespace Engine.UI;

/// <summary>Told when the pointer goes down over it, and when that press ends (released or turned into a drag).</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(Vector2 position);

    void OnPointerUp(Vector2 position);
}
