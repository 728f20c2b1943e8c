using Game;

namespace EconomySimulator.Player;

/// <summary>
/// One thing the player could buy with coins: how many levels, their total price, the income they add and the game's
/// purchase that buys them (levels of the price curve, or a researched factory's first level).
/// </summary>
public readonly record struct PurchaseOption(PurchaseKind Kind, int FactoryIndex, int Count, double Cost, double GainPerSecond,
    LevelPurchase? Levels, FactoryOpening? Opening = null)
{
    /// <summary>Seconds until the purchase has paid for itself; infinite when it adds no income.</summary>
    public double Payback => GainPerSecond > 0 ? Cost / GainPerSecond : double.PositiveInfinity;

    /// <summary>Spends the price and raises the level, as a press of the game's buy button does.</summary>
    public bool Buy() => Opening?.TryBuy() ?? Levels!.TryBuy(Count) == Count;
}
