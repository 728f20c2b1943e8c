using Game.Data;

namespace Game;

/// <summary>
/// Turns a time away into minutes of income and their coins, research points and knowledge points. Less than two
/// minutes pays nothing, more than the cap pays the cap, and a clock set back pays nothing.
/// </summary>
public sealed class OfflineEarningsCalculator
{
    public const int MinimumSeconds = 120;

    private const float _secondsPerHour = 3600;
    private const float _secondsPerMinute = 60;

    private readonly OfflineEarnings _offlineEarnings;
    private readonly IProfitCalculator _coins;
    private readonly IProfitCalculator _researchPoints;
    private readonly IProfitCalculator _knowledgePoints;
    private readonly TimeProvider _time;

    public OfflineEarningsCalculator(GameInfo gameInfo, RewardCalculator rewardCalculator, TimeProvider time)
        : this(
            gameInfo.OfflineEarnings,
            rewardCalculator.CoinProfitCalculator,
            rewardCalculator.ResearchProfitCalculator,
            rewardCalculator.KnowledgeProfitCalculator,
            time)
    {
    }

    public OfflineEarningsCalculator(
        OfflineEarnings offlineEarnings,
        IProfitCalculator coins,
        IProfitCalculator researchPoints,
        IProfitCalculator knowledgePoints,
        TimeProvider time)
    {
        _offlineEarnings = offlineEarnings;
        _coins = coins;
        _researchPoints = researchPoints;
        _knowledgePoints = knowledgePoints;
        _time = time;
    }

    /// <summary>At start the window is offered only for a game saved before, not reloaded by a prestige, past the tutorial.</summary>
    public static bool CanOfferAtStart(SystemData systemData, Session session, StateTutorial stateTutorial) =>
        systemData.DateSaved != 0 && !session.IsCurrentSession && stateTutorial.IsTutorialCompleted;

    /// <summary>The seconds since a file time, capped; negative when the clock was set back.</summary>
    public double GetCountSeconds(long dateSaved)
    {
        DateTime since = FileTime.ToLocal(dateSaved, _time.LocalTimeZone);
        double seconds = (FileTime.LocalNow(_time) - since).TotalSeconds;
        float cap = _offlineEarnings.TimeHours * _secondsPerHour;
        return Math.Min(seconds, cap);
    }

    /// <summary>The time away since a file time, when it is long enough to pay.</summary>
    public bool TryCalculate(long dateSaved, out OfflineAbsence absence) => TryCalculateFor(GetCountSeconds(dateSaved), out absence);

    /// <summary>What an absence of <paramref name="secondsAway"/> would pay now (capped like a real one): the settings' preview.</summary>
    public bool TryPreview(double secondsAway, out OfflineAbsence absence) =>
        TryCalculateFor(Math.Min(secondsAway, _offlineEarnings.TimeHours * _secondsPerHour), out absence);

    private bool TryCalculateFor(double seconds, out OfflineAbsence absence)
    {
        if (!(seconds >= MinimumSeconds))
        {
            absence = default;
            return false;
        }

        int wholeSeconds = (int)seconds;
        double minutes = _offlineEarnings.Multiplier * wholeSeconds / _secondsPerMinute;
        OfflineReward reward = new(_coins.Calculate(minutes), _researchPoints.Calculate(minutes), _knowledgePoints.Calculate(minutes));
        absence = new OfflineAbsence(wholeSeconds, minutes, reward);
        return true;
    }

    /// <summary>The time away of a pause of the given length that ended now.</summary>
    public bool TryCalculateAfterPause(double pausedSeconds, out OfflineAbsence absence)
    {
        DateTime pauseStart = FileTime.LocalNow(_time) - TimeSpan.FromSeconds(pausedSeconds);
        return TryCalculate(FileTime.FromLocal(pauseStart, _time.LocalTimeZone), out absence);
    }
}
