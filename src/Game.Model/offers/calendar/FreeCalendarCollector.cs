using System.Diagnostics.CodeAnalysis;
using Game.Data;

namespace Game.Purchasing;

/// <summary>Collects a calendar day: credits its rewards at today's worth and moves the calendar on.</summary>
public sealed class FreeCalendarCollector
{
    private readonly FreeCalendar _freeCalendar;
    private readonly RewardCalculator _rewardCalculator;
    private readonly RewardAccrual _rewardAccrual;

    public FreeCalendarCollector(FreeCalendar freeCalendar, RewardCalculator rewardCalculator, RewardAccrual rewardAccrual)
    {
        ArgumentNullException.ThrowIfNull(freeCalendar);
        ArgumentNullException.ThrowIfNull(rewardCalculator);
        ArgumentNullException.ThrowIfNull(rewardAccrual);
        _freeCalendar = freeCalendar;
        _rewardCalculator = rewardCalculator;
        _rewardAccrual = rewardAccrual;
    }

    /// <summary>
    /// Does nothing while the countdown runs. Otherwise credits every reward of the day, then lets the calendar
    /// count the day; <paramref name="credited"/> holds the entries with the amounts credited, for the reward window
    /// (a watched video credits that list a second time).
    /// </summary>
    public bool TryCollect(FreeCalendarConfig day, [NotNullWhen(true)] out List<SingleOfferData>? credited)
    {
        ArgumentNullException.ThrowIfNull(day);
        credited = null;
        if (!_freeCalendar.IsReady)
            return false;

        credited = new List<SingleOfferData>(day.Data.Rewards.Count);
        foreach (SingleOfferData entry in day.Data.Rewards)
        {
            SingleOfferData amount = _rewardCalculator.Calculated(entry);
            _rewardAccrual.Accrue(amount);
            credited.Add(amount);
        }
        _freeCalendar.OnBonusRecived();
        return true;
    }
}
