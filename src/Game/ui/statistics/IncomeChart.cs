using Engine.Mathematics;
using Engine.Rendering;
using Engine.UI;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// The income chart: a column per bucket of coins per minute over light grid lines, with a line along the tops.
/// The values are copied into a fixed buffer, so drawing a frame allocates nothing.
/// </summary>
public sealed class IncomeChart : Graphic
{
    public const int GridLines = 4;
    private const float _lineThickness = 6;
    private const float _gridThickness = 2;
    private const float _columnGap = 0.18f;
    private const double _headroom = 1.1;

    private readonly double[] _values = new double[IncomeSeries.Capacity];
    private int _count;

    public IncomeChart()
    {
        RaycastTarget = false;
        Color = ThemeColors.Success;
    }

    public Color32 ColumnColor { get; set; } = ThemeColors.Success.WithAlpha(0x55);

    public Color32 GridColor { get; set; } = ThemeColors.BarTrack;

    public int Count => _count;

    /// <summary>The top of the scale: the highest value with some room above, or 1 when there is nothing.</summary>
    public double ScaleTop { get; private set; } = 1;

    public void Clear()
    {
        _count = 0;
        ScaleTop = 1;
    }

    /// <summary>Adds the next value (coins per minute), oldest first; values past the buffer are ignored.</summary>
    public void Add(double coinsPerMinute)
    {
        if (_count == _values.Length) return;
        _values[_count++] = Math.Max(0, coinsPerMinute);
    }

    /// <summary>Fixes the scale once the values are in.</summary>
    public void Finish()
    {
        double highest = 0;
        for (int i = 0; i < _count; i++) highest = Math.Max(highest, _values[i]);
        ScaleTop = highest > 0 ? highest * _headroom : 1;
    }

    public override void Draw(DrawList list, float opacity)
    {
        Rect rect = ScreenRect;
        float scale = RectTransform.ScreenScale;
        Color32 grid = GridColor.WithOpacity(opacity);
        for (int i = 0; i <= GridLines; i++)
        {
            float y = rect.Y + rect.Height * i / GridLines;
            list.Line(rect.X, y, rect.X + rect.Width, y, _gridThickness * scale, grid);
        }
        if (_count == 0) return;

        float step = rect.Width / _count;
        Color32 column = ColumnColor.WithOpacity(opacity);
        float gap = step * _columnGap;
        for (int i = 0; i < _count; i++)
        {
            float height = (float)(_values[i] / ScaleTop) * rect.Height;
            if (height <= 0) continue;
            list.Rectangle(new Rect(rect.X + i * step + gap / 2, rect.Y + rect.Height - height, step - gap, height), column, Math.Min(step / 3, 8 * scale));
        }

        Color32 line = Color.WithOpacity(opacity);
        float thickness = _lineThickness * scale;
        float previousX = 0, previousY = 0;
        for (int i = 0; i < _count; i++)
        {
            float x = rect.X + (i + 0.5f) * step;
            float y = rect.Y + rect.Height - (float)(_values[i] / ScaleTop) * rect.Height;
            if (i > 0) list.Line(previousX, previousY, x, y, thickness, line);
            else if (_count == 1) list.Line(rect.X, y, rect.X + rect.Width, y, thickness, line);
            previousX = x;
            previousY = y;
        }
    }
}
