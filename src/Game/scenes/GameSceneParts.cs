using Engine;
using Game.UI;

namespace Game.Initializer;

/// <summary>
/// What the game scene's builder made, for the screens that plug into it: among them the main screen's fitted root
/// (<see cref="Screen"/>, under the "Canvas" canvas) and the windows' root.
/// </summary>
public sealed record GameSceneParts(
    GameSceneContainer Container,
    MapParts Map,
    HudParts Hud,
    FactoryWindowParts FactoryWindow,
    FactoryResourceWindowCreator FactoryWindowCreator,
    Node Windows,
    Node Screen);
