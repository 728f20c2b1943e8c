namespace EconomySimulator.Simulation;

/// <summary>One row of the income history.</summary>
public readonly record struct IncomeSample(double Seconds, double Coins, double CoinsPerMinute, int FactoriesOpened, double Prestige);
