using Game.Data;

namespace Game;

/// <summary>
/// What the player has done, kept across runs in its own file: play time, this run's and all time's counters, the
/// last prestige runs, the coin income by minute and the milestones reached. It lives as long as the process;
/// <see cref="StatisticsRecorder"/> feeds it from one set of model objects at a time.
/// </summary>
public sealed class GameStatistics
{
    public const int RunHistoryLength = 10;

    private readonly StatisticsData _data;
    private readonly Dictionary<string, MilestoneRecordData> _milestones = new(StringComparer.Ordinal);

    public GameStatistics(StatisticsData data)
    {
        _data = data;
        ThisRun = new StatisticsCounters(data.ThisRun);
        AllTime = new StatisticsCounters(data.AllTime);
        Income = new IncomeHistory(data.Income);
        Income.MinuteClosed += OnMinuteClosed;
        foreach (MilestoneRecordData record in data.Milestones)
            _milestones.TryAdd(record.Id, record);
    }

    /// <summary>Raised when a milestone is reached for the first time.</summary>
    public event Action<string>? MilestoneReached;

    public double PlayedSeconds => _data.PlayedSeconds;

    public double RunSeconds => _data.PlayedSeconds - _data.RunStartSeconds;

    public double RunBestCoinsPerMinute => _data.RunBestCoinsPerMinute;

    public StatisticsCounters ThisRun { get; }

    public StatisticsCounters AllTime { get; }

    public IncomeHistory Income { get; }

    public int RunCount => _data.Runs.Count;

    public int ReachedMilestoneCount => _milestones.Count;

    /// <summary>A finished run, 0 being the newest.</summary>
    public PrestigeRun RunAt(int index) => PrestigeRun.From(_data.Runs[index]);

    public void Advance(double seconds)
    {
        if (!(seconds > 0))
            return;
        _data.PlayedSeconds += seconds;
        Income.Advance(seconds);
    }

    /// <summary>Coins that came in; <paramref name="isIncome"/> is false for rewards, which the income chart leaves out.</summary>
    public void EarnCoins(double coins, bool isIncome = true)
    {
        if (!(coins > 0))
            return;
        ThisRun.AddCoins(coins);
        AllTime.AddCoins(coins);
        if (isIncome)
            Income.AddCoins(coins);
    }

    /// <summary>Coins already counted as income that turned out to be a reward.</summary>
    public void ReclassifyAsReward(double coins)
    {
        if (coins > 0)
            Income.RemoveCoins(coins);
    }

    public void Produce(double units)
    {
        if (!(units > 0))
            return;
        ThisRun.AddUnits(units);
        AllTime.AddUnits(units);
    }

    public void BuyLevels(int levels)
    {
        if (levels <= 0)
            return;
        ThisRun.AddLevels(levels);
        AllTime.AddLevels(levels);
    }

    public void BuildFactory()
    {
        ThisRun.AddFactory();
        AllTime.AddFactory();
    }

    /// <summary>A prestige ends the run: it joins the history and a new run starts from nothing.</summary>
    public void EndRun(double prestigeBefore, double prestigeAfter)
    {
        PrestigeRun run = new(RunSeconds, prestigeBefore, prestigeAfter, _data.RunBestCoinsPerMinute);
        _data.Runs.Insert(0, run.ToData());
        if (_data.Runs.Count > RunHistoryLength)
            _data.Runs.RemoveRange(RunHistoryLength, _data.Runs.Count - RunHistoryLength);
        AllTime.AddPrestige();
        _data.ThisRun = new StatisticsCountersData();
        ThisRun.Reset(_data.ThisRun);
        _data.RunStartSeconds = _data.PlayedSeconds;
        _data.RunBestCoinsPerMinute = 0;
        Income.StartRun();
    }

    public bool IsReached(string milestoneId) => _milestones.ContainsKey(milestoneId);

    /// <summary>Records a milestone as reached now; false when it was reached before.</summary>
    public bool Reach(string milestoneId)
    {
        if (_milestones.ContainsKey(milestoneId))
            return false;
        MilestoneRecordData record = new() { Id = milestoneId, PlayedSeconds = _data.PlayedSeconds };
        _milestones.Add(milestoneId, record);
        _data.Milestones.Add(record);
        MilestoneReached?.Invoke(milestoneId);
        return true;
    }

    /// <summary>The milestones reached but not yet announced, in the order they were reached.</summary>
    public void CollectUnannounced(List<string> into)
    {
        foreach (MilestoneRecordData record in _data.Milestones)
        {
            if (!record.Announced)
                into.Add(record.Id);
        }
    }

    public void MarkAnnounced(string milestoneId)
    {
        if (_milestones.TryGetValue(milestoneId, out MilestoneRecordData? record))
            record.Announced = true;
    }

    /// <summary>The record to write; it is the live one, so write it before the next frame changes it.</summary>
    public StatisticsData GetData() => _data;

    private void OnMinuteClosed(double coins) =>
        _data.RunBestCoinsPerMinute = Math.Max(_data.RunBestCoinsPerMinute, coins);
}
