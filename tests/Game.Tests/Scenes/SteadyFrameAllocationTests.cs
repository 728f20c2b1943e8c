using Game.Platform;
using Game.Tests.Harness;
using Game.Tests.LivingMap;
using Game.UI;

namespace Game.Tests.Scenes;

/// <summary>
/// The whole shipped game scene left running: every screen plugged in, the top bar shown, every factory built and
/// producing, a factory window open, countdowns ticking. Frames are measured one by one on the game's thread.
/// </summary>
public sealed class SteadyFrameAllocationTests
{
    private const double AutoSaveSeconds = AutoSaveClock.DefaultIntervalSeconds;
    private const int MeasuredPeriods = 3;

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Only_the_thirty_second_saves_allocate_on_a_running_game(int openFactory)
    {
        MemorySavedGame? store = null;
        using SceneGame game = new(screens: ShippedScreens.Create(new RandomSource(11)), store: clock => store = new MemorySavedGame(clock));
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
        string statistics = game.Statistics.FilePath!;
        int savesBefore = store!.SaveCount;
        int frames = (int)Math.Ceiling(MeasuredPeriods * AutoSaveSeconds * 60);
        for (int frame = 0; frame < frames; frame++)
        {
            int saves = store.SaveCount;
            DateTime statisticsWritten = File.GetLastWriteTimeUtc(statistics);
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Host.RunFrame();
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            bool saved = store.SaveCount != saves || File.GetLastWriteTimeUtc(statistics) != statisticsWritten;
            if (allocated > 0 && !saved) allocating.Add($"frame {frame}: {allocated} B");
        }

        Assert.Empty(allocating);
        // The measured frames did span the saves they leave out.
        Assert.InRange(store.SaveCount - savesBefore, MeasuredPeriods, MeasuredPeriods + 1);
    }
}
