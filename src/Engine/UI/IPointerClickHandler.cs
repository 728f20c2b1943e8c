using System.Numerics;

namespace Engine.UI;

/// <summary>Told when the pointer went down and up over the same handler without dragging.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(Vector2 position);
}
