using Engine;
using Game.UI;

namespace Game.Initializer;

/// <summary>What the game scene's builder made, for the screens that plug into it.</summary>
public sealed record GameSceneParts(
    GameSceneContainer Container,
    MapParts Map,
    HudParts Hud,
    FactoryWindowParts FactoryWindow,
    FactoryResourceWindowCreator FactoryWindowCreator,
    Node Windows);
