using Game;

namespace EconomySimulator.Simulation;

/// <summary>
/// One sitting of a player who leaves the game: when, what the time away paid, whether the daily chest and a
/// calendar day were taken (on coming back or before leaving), and what was bought and opened.
/// </summary>
public readonly record struct VisitRecord(
    double Start, double Length, OfflineReward Offline, bool Chest, bool CalendarDay, int Purchases, int Openings, int NewResources);
