using System.Numerics;

namespace Game.UI;

/// <summary>One kind of building, drawn from flat shapes in plot units (origin at the plot's centre, y up, about ±0.75).</summary>
public interface IBuildingShape
{
    void Draw(BuildingPainter painter, BuildingLook look);

    /// <summary>Writes the tops of the chimneys that smoke at <paramref name="stage"/> and says how many there are.</summary>
    int Chimneys(int stage, Span<Vector2> tops);
}
