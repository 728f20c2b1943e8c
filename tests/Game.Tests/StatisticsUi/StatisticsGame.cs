using Game.Data;
using Game.Platform;
using Game.Tests.Harness;
using Game.Tests.Scenes;
using Game.UI;

namespace Game.Tests.StatisticsUi;

/// <summary>
/// The game scene with every shipped screen, past the tutorial, its start-up windows closed (unless the launch opens
/// the statistics), its statistics kept in the game's data folder.
/// </summary>
internal static class StatisticsGame
{
    /// <param name="statistics">The statistics file the game finds at start; none by default.</param>
    public static SceneGame Start(LaunchOptions? launch = null, Action<SavedData>? shape = null, StatisticsData? statistics = null)
    {
        SceneGame game = new(
            screens: ShippedScreens.Create(new RandomSource(11)),
            savedGame: saved =>
            {
                saved.StateTutorial.IsTutorialCompleted = true;
                shape?.Invoke(saved);
            },
            start: GameHarness.DefaultStart,
            ads: SceneGame.NoAds,
            launch: launch);
        if (statistics is not null) File.WriteAllText(Path.Combine(game.DataFolder, StatisticsFile.FileName), StatisticsJson.Serialize(statistics));
        game.StartToGameScene();
        game.Host.RunSeconds(1);
        if (launch is not { OpenStatistics: not null }) game.CloseStartupWindows();
        return game;
    }

    public static StatisticsWindow StatisticsWindow(this SceneGame game) =>
        game.Host.Get(ScenePaths.StatisticsWindow).GetComponent<StatisticsWindow>()!;
}
