namespace EconomySimulator.Simulation;

/// <summary>One prestige taken: when, the earned prestige E, the new value P and how many factories the run had open.</summary>
public readonly record struct PrestigeRecord(double At, double Earned, double NewValue, int FactoriesOpened);
