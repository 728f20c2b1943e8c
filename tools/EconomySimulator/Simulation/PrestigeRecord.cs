namespace EconomySimulator.Simulation;

/// <summary>One prestige taken: when, the earned prestige E, the new value P, the factories the run had open and the research level kept.</summary>
public readonly record struct PrestigeRecord(double At, double Earned, double NewValue, int FactoriesOpened, int ResearchLevel);
