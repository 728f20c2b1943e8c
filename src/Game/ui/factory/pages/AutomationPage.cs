using Engine;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>The automation page of the factory window: the merchants and the automatic building of the resource.</summary>
public sealed class AutomationPage : Component, IAutomationPage
{
    public Multiplier? Multiplier { get; set; }

    public AutoTradeDisplay? AutoTradeDisplay { get; set; }

    public AutoBuildingDisplay? AutoBuildingDisplay { get; set; }

    /// <summary>Gives both panels the coins.</summary>
    public void Construct(GameCurrency currency)
    {
        AutoTradeDisplay?.Construct(currency);
        AutoBuildingDisplay?.Construct(currency);
    }

    public void Open(AutoTradeResource autoTrade, AutoBuilding autoBuilding)
    {
        Multiplier multiplier = Multiplier ?? throw new InvalidOperationException($"AutomationPage on '{Node.Path}' needs a multiplier");
        AutoTradeDisplay?.Open(autoTrade, multiplier);
        AutoBuildingDisplay?.Open(autoBuilding, multiplier);
    }
}
