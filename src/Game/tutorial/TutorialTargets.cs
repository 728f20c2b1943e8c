using Engine;
using Engine.UI;
using MavuLibrary.UI;

namespace Game.Tutorial;

/// <summary>
/// What the guided first upgrade points at and switches, set in the scene: the map's ordinary tap handler and how it
/// opens a factory, the factory window with its close controls, its upgrade and production buttons, the first
/// factory's picture on the map, the tutorial's own tap handler, its five dialogs and the pointing hand.
/// </summary>
public sealed record TutorialTargets(
    Component StandartTap,
    Action<FactoryResource> OpenFactory,
    IWindowAnimation FactoryWindow,
    Node CloseButtonFactoryWindow,
    Switch AddCloseButtonFactoryWindow,
    Node UpgradeFactoryButton,
    Button ResourceIconButton,
    Node FirstResourceFromMap,
    TutorialTapResourceMap TutorialTap,
    IReadOnlyList<Node> Dialogs,
    TutorialHint Hint)
{
    /// <summary>The factory window's warehouse tab, pointed at while the level-3 stage needs coins from a sale.</summary>
    public Node? WarehouseTab { get; init; }

    /// <summary>The warehouse page's sell button, pointed at once that page is shown.</summary>
    public Node? SellButton { get; init; }
}
