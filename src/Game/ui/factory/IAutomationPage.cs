namespace Game.UI;

/// <summary>The factory window's automation page: merchants and automatic building of the shown resource.</summary>
public interface IAutomationPage
{
    void Open(AutoTradeResource autoTrade, AutoBuilding autoBuilding);
}
