/*
 * Turns the recorded income into chart columns and labels for one of three ranges. Construct
 * stores the sources and wires the buttons; a click goes to Select, and both Select and OnEnable
 * end in Render, which refills the chart from scratch. The page does not follow the statistics by
 * itself, so newer figures appear only at the next Render.
 */
using Engine;
using Engine.UI;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// The income chart page: coins per minute over the last hour, this run or all time (one button each), the scale,
/// how far back the chart reaches, the income now and the best minute of the run.
/// </summary>
public sealed class IncomePage : Component
{
    private const double _secondsPerMinute = 60;

    private readonly CompactTimeConvertor _span = new();
    private IncomePageParts? _parts;
    private GameStatistics? _statistics;
    private StatisticsRecorder? _recorder;
    private IncomeRange _range = IncomeRange.LastHour;
    private LocalizationValue? _ago;
    private LocalizationValue? _perMinute;
    private LocalizationValue? _empty;

    public IncomeRange Range => _range;

    public IncomeChart Chart => _parts!.Chart;

    public void Construct(IncomePageParts parts, GameStatistics statistics, StatisticsRecorder recorder)
    {
        _parts = parts;
        _statistics = statistics;
        _recorder = recorder;
        for (int i = 0; i < parts.RangeButtons.Length; i++)
        {
            // The local gives each click handler its own range; capturing i would leave them all
            // with its final value. The button's index is cast to the enum, so index 1 selects
            // ThisRun and the two orders must match.
            IncomeRange range = (IncomeRange)i;
            parts.RangeButtons[i].OnClick.AddListener(() => Select(range));
        }
    }

    public void Select(IncomeRange range)
    {
        _range = range;
        Render();
    }

    public void Render()
    {
        // OnEnable can call this before Construct has stored the sources; the page is then left
        // untouched.
        if (_parts is null || _statistics is null || _recorder is null) return;
        IncomePageParts parts = _parts;
        for (int i = 0; i < parts.RangeButtons.Length; i++)
            parts.RangeButtons[i].GetComponent<Image>()!.Color = i == (int)_range ? ThemeColors.TabOn : ThemeColors.TabOff;

        IncomeChart chart = parts.Chart;
        // The order is fixed: Clear, Fill, then Finish, which works out the ScaleTop that the
        // labels below read. With a highest value of 200 the top is about 220 and the middle about
        // 110.
        chart.Clear();
        int minutes = Fill(chart, _statistics.Income);
        chart.Finish();
        parts.Empty.Node.SetActive(chart.Count == 0);
        parts.Empty.Text = (_empty ??= new LocalizationValue("ui.statistics.chart.empty")).Value;
        parts.ScaleTop.Text = PerMinute(chart.ScaleTop);
        parts.ScaleMiddle.Text = PerMinute(chart.ScaleTop / 2);
        // The span comes back in minutes while the convertor is given seconds, so 60 minutes go in
        // as 3600.
        parts.Start.Text = LocalizedFormat.Apply((_ago ??= new LocalizationValue("ui.statistics.chart.ago")).Value, _span.GetStringTime(minutes * _secondsPerMinute));
        parts.Now.Text = PerMinute(_recorder.CoinIncome.PerSecond * _secondsPerMinute);
        parts.Best.Text = PerMinute(_statistics.RunBestCoinsPerMinute);
    }

    protected override void OnEnable() => Render();

    protected override void OnDestroy()
    {
        // The texts are created on first use in Render, so they are still null if the page never
        // got that far.
        _ago?.Dispose();
        _perMinute?.Dispose();
        _empty?.Dispose();
    }

    /// <summary>Puts the range's values into the chart; returns how many minutes they span.</summary>
    private int Fill(IncomeChart chart, IncomeHistory income)
    {
        if (_range == IncomeRange.LastHour)
        {
            IReadOnlyList<double> lastHour = income.LastHour;
            for (int i = 0; i < lastHour.Count; i++) chart.Add(lastHour[i]);
            return lastHour.Count;
        }
        IncomeSeries series = _range == IncomeRange.ThisRun ? income.Run : income.AllTime;
        for (int i = 0; i < series.Count; i++) chart.Add(series.CoinsPerMinuteAt(i));
        // A column here covers a whole bucket, unlike the last hour's one-minute values: 40
        // buckets of 3 minutes span 120 minutes.
        return series.Count * series.BucketMinutes;
    }

    private string PerMinute(double coins) => LocalizedFormat.Apply((_perMinute ??= new LocalizationValue("ui.statistics.per_minute")).Value, coins.ToScnString());
}
