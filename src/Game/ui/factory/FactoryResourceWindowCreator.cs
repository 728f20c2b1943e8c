/*
 * Listens for taps on a factory while enabled and opens the factory window with that factory and
 * its consumption entry, looked up by the factory's id. Construct has to come before the component
 * is enabled, because OnEnable subscribes to the tap source without a null check.
 */
using Engine;

namespace Game.UI;

/// <summary>Opens the factory window for a tapped factory (or one chosen from a list), with its warehouse consumption.</summary>
public sealed class FactoryResourceWindowCreator : Component
{
    private TapOnCraftResourceProduction? _tapOnCraftResourceProduction;
    private CraftResourceWindow? _craftResourceWindow;
    private ConsumptionResourceCollection? _consumption;

    public void Construct(TapOnCraftResourceProduction tap, CraftResourceWindow window, ConsumptionResourceCollection consumption)
    {
        _tapOnCraftResourceProduction = tap;
        _craftResourceWindow = window;
        _consumption = consumption;
    }

    /// <summary>
    /// Taps and direct callers share this path; a factory without a consumption entry opens
    /// nothing.
    /// </summary>
    public void OpenWindow(FactoryResource factory)
    {
        if (_consumption?.GetItem(factory.Id) is { } consumption) _craftResourceWindow!.Open(factory, consumption);
    }

    protected override void OnEnable() => _tapOnCraftResourceProduction!.OnTap += OpenWindow;

    protected override void OnDisable() => _tapOnCraftResourceProduction!.OnTap -= OpenWindow;
}
