using Engine;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// The factory window: the resource's name over four pages (production, warehouse, automation, knowledge). Opening it
/// fills every page for the factory, then runs its window animation. The automation and knowledge pages are whatever
/// component on their page node implements <see cref="IAutomationPage"/> or <see cref="IKnowledgeResourcePage"/>.
/// </summary>
public sealed class CraftResourceWindow : Component
{
    private LocalizationTmp? _name;
    private ProductionItem? _productionItem;
    private WarehouseDisplay? _warehouseDisplay;
    private Node? _automationPage;
    private Node? _knowledgeResourcePage;
    private Window? _window;
    private SwitchableTabItem[] _tabs = [];
    private GameInfo? _gameInfo;

    public FactoryResource? Factory { get; private set; }

    public bool IsOpen => _window is { Node.ActiveSelf: true };

    public void Construct(LocalizationTmp name, ProductionItem production, WarehouseDisplay warehouse, Node automationPage,
        Node knowledgePage, Window window, SwitchableTabItem[] tabs, GameInfo gameInfo)
    {
        _gameInfo = gameInfo;
        _name = name;
        _productionItem = production;
        _warehouseDisplay = warehouse;
        _automationPage = automationPage;
        _knowledgeResourcePage = knowledgePage;
        _window = window;
        _tabs = tabs;
    }

    public void Open(FactoryResource factory, ConsumptionResource consumptionResource)
    {
        Factory = factory;
        _name!.SetKey(factory.Resource.Config.Name);
        AutoTradeResource? autoTrade = _gameInfo!.AutoTrade.GetItem(factory.Id);
        AutoBuilding? autoBuilding = _gameInfo.AutoBuilding.GetItem(factory.Id);
        KnowledgeResource? knowledge = _gameInfo.Knowledges.GetItem(factory.Id);
        _productionItem!.Open(factory);
        _warehouseDisplay!.Open(factory, consumptionResource);
        if (autoTrade is not null && autoBuilding is not null) _automationPage!.GetComponent<IAutomationPage>()?.Open(autoTrade, autoBuilding);
        if (knowledge is not null) _knowledgeResourcePage!.GetComponent<IKnowledgeResourcePage>()?.Open(knowledge);
        // A click on another factory while the panel is out switches the panel to it.
        if (!IsOpen) _window!.Open();
    }

    /// <summary>Shows one page, as a press on its tab does.</summary>
    public void SelectPage(int index)
    {
        if (index >= 0 && index < _tabs.Length) _tabs[index].SelectTab();
    }

    public void Close() => _window?.Close();
}
