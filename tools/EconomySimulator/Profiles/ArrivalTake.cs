using Game;

namespace EconomySimulator.Profiles;

/// <summary>What one return to the game paid: the offline earnings and whether the chest and a calendar day were taken.</summary>
public readonly record struct ArrivalTake(OfflineReward Offline, bool Chest, bool CalendarDay);
