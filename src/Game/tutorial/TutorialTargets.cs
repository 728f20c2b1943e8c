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
    TutorialHint Hint);
