/*
 * Runs a game launch on a headless host with a temporary data folder and checks what is on disk
 * after it ends. One test goes the whole way: register, reach the game scene, change a balance,
 * close the host, dispose the launch, then load the save with a fresh reader. The other disposes a
 * launch that was prepared but never registered with a host.
 */
using Engine.Hosting;
using Engine.Logging;
using Game.Data;
using Game.Initializer;
using Game.Platform;
using Game.Tests.Harness;

namespace Game.Tests.Scenes;

/// <summary>The desktop game quits: what it saves on the way out is written by its file writer before the process goes.</summary>
public sealed class DesktopQuitTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_saves_of_the_quit_are_on_disk_once_the_launch_is_disposed(bool contextBuiltWhileTheWindowOpens)
    {
        using TemporaryFolder data = new();
        HeadlessHost host = new();
        GameLaunch launch = new(SceneGame.RepositoryContent(), data.Path, LaunchOptions.None);
        if (contextBuiltWhileTheWindowOpens) launch.PrepareInBackground(host.Host.Log);
        Assert.True(launch.TryRegister(host.Host));
        host.LoadScene(GameScenes.StartIndex);
        host.RunUntil(() => host.Scenes.ActiveScene.BuildIndex == GameScenes.GameIndex, 600, "the game scene");
        GameInfo gameInfo = host.Get(GameInfoHolder.NodeName).GetComponent<GameInfoHolder>()!.GameInfo!;
        gameInfo.Currency.Gems.Add(12_345);
        // Read before the close, because the reloaded save is compared with the whole balance,
        // including any gems the player started with.
        int gems = gameInfo.Currency.Gems.Value;

        host.Close();
        launch.Dispose();

        // A new FileSavedGame with its own logger reads the folder, so nothing the launch still
        // holds in memory can satisfy the comparison.
        MemoryLogger log = new();
        SavedData saved = new FileSavedGame(data.Path, FileSavedGame.DefaultFileName, new AesEncryption(SaveEncryptionSettings.Default),
            new StartingSavedData(TimeProvider.System), TimeProvider.System, log).Load();
        Assert.Equal(gems, saved.Currency.Gems);
        Assert.True(File.Exists(Path.Combine(data.Path, StatisticsFile.FileName)));
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void A_launch_whose_window_never_opened_waits_for_its_prepared_context_and_writes_nothing()
    {
        using TemporaryFolder data = new();
        GameLaunch launch = new(SceneGame.RepositoryContent(), data.Path, LaunchOptions.None);
        launch.PrepareInBackground(new MemoryLogger());

        launch.Dispose();

        Assert.False(File.Exists(Path.Combine(data.Path, FileSavedGame.DefaultFileName)));
        Assert.False(launch.IsStopped);
    }
}
