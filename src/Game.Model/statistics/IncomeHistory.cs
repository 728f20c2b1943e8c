using Game.Data;

namespace Game;

/// <summary>
/// Coin income by minute of play for the chart: the last hour minute by minute, the current run and all time in
/// bounded series. A minute is counted once its sixty seconds of play have passed.
/// </summary>
public sealed class IncomeHistory
{
    public const int MinutesPerHour = 60;
    private const double _secondsPerMinute = 60;

    private readonly IncomeHistoryData _data;

    public IncomeHistory(IncomeHistoryData data)
    {
        _data = data;
        // One minute more than an hour is held for a moment before the oldest goes.
        data.LastHour.EnsureCapacity(MinutesPerHour + 1);
        Run = new IncomeSeries(data.Run);
        AllTime = new IncomeSeries(data.AllTime);
    }

    /// <summary>Raised when a minute of play closes, with its coins.</summary>
    public event Action<double>? MinuteClosed;

    /// <summary>The coins of each of the last (at most 60) minutes, oldest first.</summary>
    public IReadOnlyList<double> LastHour => _data.LastHour;

    public IncomeSeries Run { get; }

    /// <summary>The coins of the last whole minute, or 0 before the first.</summary>
    public double LatestCoinsPerMinute => _data.LastHour.Count > 0 ? _data.LastHour[^1] : 0;

    public IncomeSeries AllTime { get; }

    public void AddCoins(double coins) => _data.MinuteCoins = Saturating.Add(_data.MinuteCoins, coins);

    /// <summary>Takes back coins counted in the current minute (never below nothing).</summary>
    public void RemoveCoins(double coins) => _data.MinuteCoins = Math.Max(0, _data.MinuteCoins - coins);

    public void Advance(double seconds)
    {
        _data.MinuteSeconds += seconds;
        while (_data.MinuteSeconds >= _secondsPerMinute)
        {
            _data.MinuteSeconds -= _secondsPerMinute;
            CloseMinute(_data.MinuteCoins);
            _data.MinuteCoins = 0;
        }
    }

    /// <summary>A new run starts its own series; the last hour and all time go on.</summary>
    public void StartRun() => Run.Clear();

    private void CloseMinute(double coins)
    {
        List<double> lastHour = _data.LastHour;
        lastHour.Add(coins);
        if (lastHour.Count > MinutesPerHour)
            lastHour.RemoveAt(0);
        Run.AddMinute(coins);
        AllTime.AddMinute(coins);
        MinuteClosed?.Invoke(coins);
    }
}
