using Engine;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>What the factory window's builder made; the automation and knowledge page nodes take their pages' components.</summary>
public sealed record FactoryWindowParts(
    WindowParts Window,
    CraftResourceWindow CraftResourceWindow,
    ProductionItem Production,
    WarehouseDisplay Warehouse,
    Node AutomationPage,
    Node KnowledgePage);
