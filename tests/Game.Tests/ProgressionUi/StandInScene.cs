using Engine;
using Engine.UI;
using Game.Tutorial;
using Game.UI;
using MavuLibrary.UI;

namespace Game.Tests.ProgressionUi;

/// <summary>What one build of the stand-in game scene made.</summary>
public sealed record StandInScene(
    GameSceneModel Model,
    PrestigeWindowView Prestige,
    Button PrestigeButton,
    OfflineEarningsView Offline,
    StartingOfferCreator StartingOffers,
    TutorialView Tutorial,
    WindowParts FactoryWindow,
    Button UpgradeButton,
    Button ProductionButton,
    IReadOnlyDictionary<int, Node> Pictures,
    StandInTap StandartTap,
    Switch BlockSwitch,
    WindowActivity WindowActivity);
