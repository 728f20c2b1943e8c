using Game;

namespace EconomySimulator.Player;

/// <summary>One thing the player could buy with coins: its price, the income it adds and the level it raises.</summary>
public readonly record struct PurchaseOption(PurchaseKind Kind, int FactoryIndex, double Cost, double GainPerSecond, IUpgradable Level)
{
    /// <summary>Seconds until the purchase has paid for itself; infinite when it adds no income.</summary>
    public double Payback => GainPerSecond > 0 ? Cost / GainPerSecond : double.PositiveInfinity;
}
