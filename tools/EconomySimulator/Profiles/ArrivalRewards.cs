using Game;
using Game.Data;
using Game.Purchasing;

namespace EconomySimulator.Profiles;

/// <summary>
/// What a player who comes back to the game takes before playing: the offline earnings of the time away (closed
/// at once, or doubled by the window's video for a player who watches it; never gems), then the daily chest and the
/// calendar day when they are ready. The chest and the
/// calendar need the data folder's offer records; without them only the offline earnings are paid.
/// </summary>
public sealed class ArrivalRewards
{
    private readonly GameInfo _gameInfo;
    private readonly JsonOfferConfigs? _offers;
    private readonly OfflineEarningsCalculator _offline;
    private readonly RewardCalculator _calculator;
    private readonly RewardAccrual _accrual;
    private readonly FreeCalendarCollector _calendar;
    private readonly double _offlineFactor;

    /// <param name="watchesOfflineVideo">Whether the player doubles the offline earnings with the window's video.</param>
    public ArrivalRewards(GameInfo gameInfo, JsonOfferConfigs? offers, TimeProvider time, bool watchesOfflineVideo = false)
    {
        _offlineFactor = watchesOfflineVideo ? OfflineVideoFactor : 1;
        _gameInfo = gameInfo;
        _offers = offers;
        _calculator = new RewardCalculator(gameInfo);
        _accrual = new RewardAccrual(gameInfo);
        _offline = new OfflineEarningsCalculator(gameInfo, _calculator, time);
        _calendar = new FreeCalendarCollector(gameInfo.FreeCalendar, _calculator, _accrual);
    }

    /// <summary>What the offline window's video multiplies the offline earnings by.</summary>
    public const double OfflineVideoFactor = 2;

    /// <summary>Takes everything that is ready after a time away that began at <paramref name="leftAt"/> (a file time).</summary>
    public ArrivalTake Take(long leftAt)
    {
        OfflineReward offline = default;
        if (_offline.TryCalculate(leftAt, out OfflineAbsence absence))
        {
            offline = absence.Reward.Multiply(_offlineFactor);
            _accrual.Accrue(RewardType.Coins, offline.Coins);
            _accrual.Accrue(RewardType.ResearchPoints, offline.ResearchPoints);
            _accrual.Accrue(RewardType.KnowledgePoints, offline.KnowledgePoints);
        }

        (bool chest, bool calendarDay) = TakeDaily();
        return new ArrivalTake(offline, chest, calendarDay);
    }

    /// <summary>Takes the daily chest and the calendar day that are ready now (also asked before leaving).</summary>
    public (bool Chest, bool CalendarDay) TakeDaily() =>
        _offers == null ? (false, false) : (TakeChest(_offers.DailyChest), TakeCalendarDay(_offers.CalendarDays));

    private bool TakeChest(FreeOfferConfig chest)
    {
        FreeDailyChest daily = _gameInfo.FreeDailyChest;
        if (!daily.IsAvailableToday)
            return false;
        foreach (SingleOfferData entry in chest.Offer.Content)
            _accrual.Accrue(_calculator.Calculated(entry));
        daily.Recive();
        return true;
    }

    private bool TakeCalendarDay(FreeCalendarDays days)
    {
        FreeCalendarConfig? day = days.NextDay(_gameInfo.FreeCalendar);
        return day != null && _calendar.TryCollect(day, out _);
    }
}
