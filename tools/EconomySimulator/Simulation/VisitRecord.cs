namespace EconomySimulator.Simulation;

/// <summary>One sitting of a player who leaves the game: when, what the time away paid, what was bought and opened.</summary>
public readonly record struct VisitRecord(double Start, double Length, double OfflineCoins, int Purchases, int Openings, int NewResources);
