using Engine;

namespace Game.UI;

/// <summary>
/// Makes the warehouse consumption of every factory for this scene and opens the factory window for a tapped factory
/// (or one chosen from a list). The consumptions are dropped with the scene.
/// </summary>
public sealed class FactoryResourceWindowCreator : Component
{
    private TapOnCraftResourceProduction? _tapOnCraftResourceProduction;
    private CraftResourceWindow? _craftResourceWindow;

    public ConsumptionResourceCollection ConsumptionResourceCollection { get; private set; } = null!;

    public void Setup(TapOnCraftResourceProduction tap, CraftResourceWindow window)
    {
        _tapOnCraftResourceProduction = tap;
        _craftResourceWindow = window;
    }

    public void Construct(GameInfo gameInfo) =>
        ConsumptionResourceCollection = new ConsumptionResourceCollection(
            gameInfo.Factories, gameInfo.AutoTrade, gameInfo.Currency.Coins, gameInfo.Boosters);

    public void OpenWindow(FactoryResource factory)
    {
        if (ConsumptionResourceCollection.GetItem(factory.Id) is { } consumption) _craftResourceWindow!.Open(factory, consumption);
    }

    protected override void OnEnable() => _tapOnCraftResourceProduction!.OnTap += OpenWindow;

    protected override void OnDisable() => _tapOnCraftResourceProduction!.OnTap -= OpenWindow;

    protected override void OnDestroy() => ConsumptionResourceCollection?.Dispose();
}
