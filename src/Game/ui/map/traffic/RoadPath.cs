using System.Numerics;

namespace Game.UI;

/// <summary>The road as one line through every plot in map order, measured once, so a vehicle can be placed by distance.</summary>
public sealed class RoadPath
{
    private readonly Vector2[] _points;
    private readonly float[] _distances;

    public RoadPath(MapLayout layout)
    {
        _points = new Vector2[layout.Count];
        _distances = new float[layout.Count];
        for (int i = 0; i < layout.Count; i++)
        {
            _points[i] = layout.PlotPosition(i);
            if (i > 0) _distances[i] = _distances[i - 1] + Vector2.Distance(_points[i - 1], _points[i]);
        }
    }

    /// <summary>Distance along the road from the first plot to plot <paramref name="plot"/>.</summary>
    public float DistanceTo(int plot) => _distances[plot];

    /// <summary>The point at <paramref name="distance"/> along the road and the direction of travel there (towards later plots).</summary>
    public (Vector2 Point, Vector2 Direction) At(float distance)
    {
        if (_points.Length == 1) return (_points[0], Vector2.UnitX);
        int segment = 1;
        while (segment < _points.Length - 1 && _distances[segment] < distance) segment++;
        Vector2 from = _points[segment - 1], to = _points[segment];
        float length = _distances[segment] - _distances[segment - 1];
        float t = length <= 0 ? 0 : Math.Clamp((distance - _distances[segment - 1]) / length, 0, 1);
        Vector2 direction = length <= 0 ? Vector2.UnitX : (to - from) / length;
        return (Vector2.Lerp(from, to, t), direction);
    }
}
