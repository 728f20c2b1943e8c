using EconomySimulator.Simulation;
using Game;
using ScottPlot;
using ScottPlot.TickGenerators;

namespace EconomySimulator.Chart;

/// <summary>
/// The income chart: coins per minute of the running economy against game time on a log scale, with a dashed
/// mark at every prestige. Runs longer than two days are drawn against days, shorter ones against hours. The text
/// uses the game's own font, so the chart looks the same on a machine without fonts.
/// </summary>
public sealed class IncomeChart
{
    public const int Width = 1200;
    public const int Height = 640;

    private const string _fontName = "Smokestack Text";
    private const double _daysFrom = 48 * 3600;

    private readonly IReadOnlyList<IncomeSample> _samples;
    private readonly IReadOnlyList<PrestigeRecord> _prestiges;
    private readonly double _unitSeconds;
    private readonly string _unitName;

    public IncomeChart(IReadOnlyList<IncomeSample> samples, IReadOnlyList<PrestigeRecord> prestiges, double seconds)
    {
        _samples = samples;
        _prestiges = prestiges;
        (_unitSeconds, _unitName) = seconds > _daysFrom ? (86400.0, "days") : (3600.0, "hours");
    }

    /// <summary>Draws the chart into a PNG file; <paramref name="fontFile"/> is the text font of the data folder, if it has one.</summary>
    public void Save(string png, string title, string? fontFile)
    {
        var plot = new Plot();
        if (fontFile != null && File.Exists(fontFile))
        {
            Fonts.AddFontFile(_fontName, fontFile);
            plot.Font.Set(_fontName);
        }

        plot.Title(title);
        plot.XLabel($"game time ({_unitName})");
        plot.YLabel("coins per minute (5-minute mean)");
        AddIncome(plot);
        AddPrestiges(plot);
        plot.Axes.Left.TickGenerator = new NumericAutomatic
        {
            MinorTickGenerator = new LogMinorTickGenerator(),
            IntegerTicksOnly = true,
            LabelFormatter = decade => Math.Pow(10, decade).ToScnString(),
        };
        plot.Axes.SetLimitsX(0, _samples.Count > 0 ? _samples[^1].Seconds / _unitSeconds : 1);
        plot.ShowLegend(Alignment.UpperLeft);
        plot.SavePng(png, Width, Height);
    }

    /// <summary>The income as its decimal logarithm, broken where the player was away (no samples).</summary>
    private void AddIncome(Plot plot)
    {
        List<double> xs = [];
        List<double> ys = [];
        bool legend = true;
        double previous = double.NegativeInfinity;
        foreach (IncomeSample sample in _samples)
        {
            if (sample.Seconds - previous > 2 * Simulation.IncomeMeter.BucketSeconds && xs.Count > 0)
                legend = Flush(plot, xs, ys, legend);
            previous = sample.Seconds;
            if (sample.CoinsPerMinute <= 0)
                continue;
            xs.Add(sample.Seconds / _unitSeconds);
            ys.Add(Math.Log10(sample.CoinsPerMinute));
        }

        Flush(plot, xs, ys, legend);
    }

    private static bool Flush(Plot plot, List<double> xs, List<double> ys, bool legend)
    {
        if (xs.Count == 0)
            return legend;
        var line = plot.Add.ScatterLine(xs.ToArray(), ys.ToArray());
        line.Color = Colors.SteelBlue;
        line.LineWidth = 2;
        if (legend)
            line.LegendText = "coins per minute";
        xs.Clear();
        ys.Clear();
        return false;
    }

    private void AddPrestiges(Plot plot)
    {
        bool legend = true;
        foreach (PrestigeRecord prestige in _prestiges)
        {
            var mark = plot.Add.VerticalLine(prestige.At / _unitSeconds);
            mark.LinePattern = LinePattern.Dashed;
            mark.Color = Colors.OrangeRed.WithAlpha(0.6);
            mark.LineWidth = 1;
            if (legend)
                mark.LegendText = "prestige";
            legend = false;
        }
    }
}
