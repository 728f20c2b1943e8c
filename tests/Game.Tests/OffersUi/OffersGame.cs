using Game.Data;
using Game.Initializer;
using Game.Tests.Scenes;
using Game.UI;

namespace Game.Tests.OffersUi;

/// <summary>The real game with the reward screens plugged in, and no ad network unless asked for.</summary>
internal static class OffersGame
{
    /// <param name="shape">Changes the saved game that the start loads; without it the start is a new game.</param>
    /// <param name="withShippedScreens">Plugs in the other screens of a shipped build first, as the launch does.</param>
    /// <param name="withAds">Runs the rewarded-ads service over a simulated network in the game scene.</param>
    public static SceneGame Create(Action<SavedData>? shape = null, DateTimeOffset? start = null, bool withShippedScreens = false, bool withAds = false)
    {
        List<IGameSceneExtension> screens = withShippedScreens ? [new ListsSceneExtension(), new ProgressionSceneExtension()] : [];
        screens.Add(new OffersSceneExtension(new RandomSource(11)));
        return new SceneGame(screens: screens, savedGame: shape, start: start, ads: withAds ? SimulatedAds.Settings() : SceneGame.NoAds);
    }
}
