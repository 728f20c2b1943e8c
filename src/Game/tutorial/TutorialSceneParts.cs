using Engine;
using Engine.UI;
using Engine.World;
using MavuLibrary.UI;

namespace Game.Tutorial;

/// <summary>
/// The pieces of the game scene the tutorial works with: the map's ordinary tap handler and how it opens a factory,
/// which factory a map collider stands for, the first factory's picture, the factory window with its close controls,
/// upgrade and production buttons, and the switch that locks the rest of the interface while the tutorial runs.
/// </summary>
public sealed record TutorialSceneParts(
    Component StandartTap,
    Action<FactoryResource> OpenFactory,
    Func<Collider2D, FactoryResource?> FactoryOf,
    Node FirstResourceFromMap,
    IWindowAnimation FactoryWindow,
    Node CloseButtonFactoryWindow,
    Switch AddCloseButtonFactoryWindow,
    Node UpgradeFactoryButton,
    Button ResourceIconButton,
    Switch BlockSwitch)
{
    /// <summary>The factory window's warehouse tab, pointed at while the level-3 stage needs coins from a sale.</summary>
    public Node? WarehouseTab { get; init; }

    /// <summary>The warehouse page's sell button, pointed at once that page is shown.</summary>
    public Node? SellButton { get; init; }
}
