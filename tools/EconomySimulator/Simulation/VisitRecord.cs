using Game;

namespace EconomySimulator.Simulation;

/// <summary>
/// One sitting of a player who leaves the game: when, what the time away paid, whether the daily chest and a
/// calendar day were taken (on coming back or before leaving), and how many levels were bought.
/// </summary>
public readonly record struct VisitRecord(double Start, double Length, OfflineReward Offline, bool Chest, bool CalendarDay, int Purchases);
