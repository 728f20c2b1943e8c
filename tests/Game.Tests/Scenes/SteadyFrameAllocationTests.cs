using Game.Platform;
using Game.Tests.LivingMap;
using Game.UI;

namespace Game.Tests.Scenes;

/// <summary>
/// The whole shipped game scene left running: every screen plugged in, the top bar shown, every factory built and
/// producing, a factory window open, countdowns ticking, the saved game and the statistics written by the game's
/// file writer as on a desktop. Frames are measured one by one on the game's thread.
/// </summary>
public sealed class SteadyFrameAllocationTests
{
    private const double AutoSaveSeconds = AutoSaveClock.DefaultIntervalSeconds;
    private const int MeasuredPeriods = 3;

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void No_frame_allocates_on_a_running_game_not_even_those_that_save(int openFactory)
    {
        using SceneGame game = new(screens: ShippedScreens.Create(new RandomSource(11)), fileWriter: true);
        game.StartToGameScene();
        game.CloseStartupWindows();
        foreach (FactoryResource factory in game.GameInfo.Factories) LivingMapProbe.Build(game, factory.Id, 120);
        foreach (CraftResource resource in game.GameInfo.Resources) resource.Add(1_000_000);
        if (openFactory > 0) game.OpenFactory(openFactory);
        // Warm up past a save of each kind: every pool is in use, every text buffer has its size, every method is compiled.
        game.Host.RunSeconds(AutoSaveSeconds + 5);
        // Building everything at once reaches a run of milestones, announced one toast after another: let them pass.
        MilestoneToast toast = game.Find<MilestoneToast>();
        game.Host.RunUntil(() => !toast.IsShowing, 60 * 60 * 10, "the milestone toasts to pass");
        Assert.True(game.Host.Get("Balances").ActiveInHierarchy);
        Assert.True(LivingMapProbe.Traffic(game).Routes!.TotalVehicles > 0);

        List<string> allocating = [];
        double playedBefore = game.GameInfo.SystemData.PlaySeconds;
        int frames = (int)Math.Ceiling(MeasuredPeriods * AutoSaveSeconds * 60);
        for (int frame = 0; frame < frames; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Host.RunFrame();
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (allocated > 0) allocating.Add($"frame {frame}: {allocated} B");
        }

        Assert.Empty(allocating);
        // The measured frames did span the saves: the last one on disk is from their final period.
        game.Writer!.Flush();
        double lastSaved = new FileSavedGame(game.DataFolder, FileSavedGame.DefaultFileName, new AesEncryption(SaveEncryptionSettings.Default),
            new StartingSavedData(game.Clock), game.Clock, game.Log).Load().SystemData.PlaySeconds;
        Assert.InRange(lastSaved - playedBefore, (MeasuredPeriods - 1) * AutoSaveSeconds, MeasuredPeriods * AutoSaveSeconds);
    }
}
