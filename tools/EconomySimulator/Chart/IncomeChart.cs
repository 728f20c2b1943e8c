using System.Globalization;
using EconomySimulator.Simulation;
using Game;

namespace EconomySimulator.Chart;

/// <summary>
/// The income chart: coins per minute against game time on a log scale, with decade ticks, hour ticks, dashed
/// marks at every prestige and a legend.
/// </summary>
public sealed class IncomeChart
{
    private const int _width = 1200;
    private const int _height = 640;
    private const int _left = 96;
    private const int _right = 32;
    private const int _top = 84;
    private const int _bottom = 72;
    private const int _textScale = 2;
    private static readonly string[] _suffixes = ["K", "M", "B", "T"];
    private static readonly double[] _hourSteps = [0.1, 0.25, 0.5, 1, 2, 5, 10, 25, 50, 100, 250];

    private readonly IReadOnlyList<IncomeSample> _samples;
    private readonly IReadOnlyList<PrestigeRecord> _prestiges;
    private readonly double _hours;
    private readonly int _lowDecade;
    private readonly int _highDecade;

    public IncomeChart(IReadOnlyList<IncomeSample> samples, IReadOnlyList<PrestigeRecord> prestiges, double hours)
    {
        _samples = samples;
        _prestiges = prestiges;
        _hours = hours;
        (_lowDecade, _highDecade) = Decades(samples);
    }

    private static int PlotWidth => _width - _left - _right;

    private static int PlotHeight => _height - _top - _bottom;

    public PixelCanvas Draw(string title)
    {
        var canvas = new PixelCanvas(_width, _height, Rgb.White);
        DrawGrid(canvas);
        DrawPrestiges(canvas);
        DrawIncome(canvas);
        DrawAxes(canvas);
        BitmapFont.Draw(canvas, title, _left, 16, Rgb.Ink, _textScale);
        DrawLegend(canvas);
        return canvas;
    }

    private static (int Low, int High) Decades(IReadOnlyList<IncomeSample> samples)
    {
        double smallest = double.PositiveInfinity;
        double largest = 0;
        foreach (IncomeSample sample in samples)
        {
            if (sample.CoinsPerMinute <= 0)
                continue;
            smallest = Math.Min(smallest, sample.CoinsPerMinute);
            largest = Math.Max(largest, sample.CoinsPerMinute);
        }

        if (largest == 0)
            return (0, 1);
        int low = (int)Math.Floor(Math.Log10(smallest));
        int high = Math.Max(low + 1, (int)Math.Ceiling(Math.Log10(largest)));
        return (low, high);
    }

    private int X(double seconds) => _left + (int)Math.Round(seconds / 3600 / _hours * PlotWidth);

    private int Y(double coinsPerMinute)
    {
        double decades = coinsPerMinute > 0 ? Math.Log10(coinsPerMinute) : _lowDecade;
        double fraction = (Math.Clamp(decades, _lowDecade, _highDecade) - _lowDecade) / (_highDecade - _lowDecade);
        return _top + PlotHeight - (int)Math.Round(fraction * PlotHeight);
    }

    private double HourStep()
    {
        foreach (double step in _hourSteps)
        {
            if (_hours / step <= 12)
                return step;
        }

        return _hourSteps[^1];
    }

    private void DrawGrid(PixelCanvas canvas)
    {
        for (int decade = _lowDecade; decade <= _highDecade; decade++)
        {
            int y = Y(Math.Pow(10, decade));
            canvas.DrawLine(_left, y, _left + PlotWidth, y, Rgb.Grid);
            string label = DecadeLabel(decade);
            BitmapFont.Draw(canvas, label, _left - 10 - BitmapFont.Measure(label, _textScale), y - 7, Rgb.Ink, _textScale);
        }

        double step = HourStep();
        for (int tick = 0; tick * step <= _hours + 1e-9; tick++)
        {
            double hour = tick * step;
            int x = X(hour * 3600);
            canvas.DrawLine(x, _top, x, _top + PlotHeight, Rgb.Grid);
            canvas.DrawLine(x, _top + PlotHeight, x, _top + PlotHeight + 6, Rgb.Ink);
            string label = hour.ToString("0.##", CultureInfo.InvariantCulture);
            BitmapFont.Draw(canvas, label, x - BitmapFont.Measure(label, _textScale) / 2, _top + PlotHeight + 12, Rgb.Ink, _textScale);
        }

        const string axis = "game time (hours)";
        BitmapFont.Draw(canvas, axis, _left + (PlotWidth - BitmapFont.Measure(axis, _textScale)) / 2, _height - 26, Rgb.Ink, _textScale);
    }

    /// <summary>1, 10, 100, 1K, 10K, … 100T, then the game's large-number text.</summary>
    private static string DecadeLabel(int decade)
    {
        if (decade < 0)
            return Math.Pow(10, decade).ToString("0.#########", CultureInfo.InvariantCulture);
        if (decade < 3)
            return Math.Pow(10, decade).ToString("0", CultureInfo.InvariantCulture);
        if (decade < 15)
            return Math.Pow(10, decade % 3).ToString("0", CultureInfo.InvariantCulture) + _suffixes[decade / 3 - 1];
        return Math.Pow(10, decade).ToScnString();
    }

    private void DrawAxes(PixelCanvas canvas)
    {
        canvas.DrawLine(_left, _top, _left, _top + PlotHeight, Rgb.Ink, 2);
        canvas.DrawLine(_left, _top + PlotHeight, _left + PlotWidth, _top + PlotHeight, Rgb.Ink, 2);
    }

    /// <summary>Dashed marks with their new value; labels take the first of three rows where they fit, or are left out.</summary>
    private void DrawPrestiges(PixelCanvas canvas)
    {
        int[] rowEnds = [int.MinValue, int.MinValue, int.MinValue];
        foreach (PrestigeRecord prestige in _prestiges)
        {
            int x = X(prestige.At);
            canvas.DrawDashedVertical(x, _top, _top + PlotHeight, Rgb.Prestige);
            string label = "x" + prestige.NewValue.ToString(prestige.NewValue < 100 ? "0.##" : "0", CultureInfo.InvariantCulture);
            for (int row = 0; row < rowEnds.Length; row++)
            {
                if (x + 4 <= rowEnds[row])
                    continue;
                BitmapFont.Draw(canvas, label, x + 4, _top + 4 + row * 10, Rgb.Prestige, 1);
                rowEnds[row] = x + 4 + BitmapFont.Measure(label, 1) + 6;
                break;
            }
        }
    }

    private void DrawIncome(PixelCanvas canvas)
    {
        int previousX = X(0);
        int previousY = Y(0);
        foreach (IncomeSample sample in _samples)
        {
            int x = X(sample.Seconds);
            int y = Y(sample.CoinsPerMinute);
            canvas.DrawLine(previousX, previousY, x, y, Rgb.Income, 2);
            previousX = x;
            previousY = y;
        }
    }

    private void DrawLegend(PixelCanvas canvas)
    {
        int y = 50;
        int x = _left;
        canvas.DrawLine(x, y + 7, x + 30, y + 7, Rgb.Income, 3);
        const string income = "coins per minute (5 min average, log scale)";
        BitmapFont.Draw(canvas, income, x + 40, y, Rgb.Ink, _textScale);
        x += 40 + BitmapFont.Measure(income, _textScale) + 40;
        for (int dash = 0; dash < 30; dash += 8)
            canvas.DrawLine(x + dash, y + 7, x + dash + 4, y + 7, Rgb.Prestige, 3);
        BitmapFont.Draw(canvas, "prestige (new value)", x + 40, y, Rgb.Ink, _textScale);
    }
}
