using EconomySimulator.Model;
using EconomySimulator.Options;
using EconomySimulator.Player;
using Game;
using Microsoft.Extensions.Time.Testing;

namespace EconomySimulator.Simulation;

/// <summary>
/// Runs the real model headless: a new game from the configs, frames of a fixed step on a fake clock, a seeded
/// random source, and the greedy player deciding once per simulated second. A prestige restarts the run through
/// <see cref="GameInfo.AccruePrestige"/> and rebuilds the scene, as the game's prestige window does.
/// </summary>
public sealed class Simulator
{
    private const double _decisionSeconds = 1;
    private static readonly DateTimeOffset _start = new(2026, 1, 5, 9, 0, 0, TimeSpan.Zero);

    private readonly SimulatorOptions _options;
    private readonly IGameConfigs _configs;

    public Simulator(SimulatorOptions options, IGameConfigs configs)
    {
        _options = options;
        _configs = configs;
    }

    public MilestoneBook Run(ISimulationProgress progress)
    {
        var time = new FakeTimeProvider(_start);
        time.SetLocalTimeZone(TimeZoneInfo.Utc);
        var store = new InMemorySavedGame(new StartingSavedData(time));
        var gameInfo = new GameInfo(new GameInfoLoader(_configs, time, new RandomSource(_options.Seed)), () => store);
        gameInfo.Init();

        MilestoneBook book = new(Milestones(gameInfo));
        long frames = (long)Math.Round(_options.Hours * 3600 / _options.Step);
        int framesPerDecision = Math.Max(1, (int)Math.Round(_decisionSeconds / _options.Step));
        int framesPerBucket = Math.Max(1, (int)Math.Round(IncomeMeter.BucketSeconds / _options.Step));
        double now = 0;
        int run = 1;
        using var meter = new IncomeMeter();
        Run current = StartRun(gameInfo, time, book, meter, () => now, run);

        for (long frame = 1; frame <= frames; frame++)
        {
            time.Advance(TimeSpan.FromSeconds(_options.Step));
            now = frame * _options.Step;
            current.Scene.Advance(_options.Step);
            if (frame % framesPerDecision == 0)
            {
                PlayerDecision decision = current.Player.Decide();
                Watch(book, current, decision, meter, now, run);
                if (decision.TakesPrestige)
                {
                    TakePrestige(gameInfo, book, current, now);
                    current.Dispose();
                    run++;
                    current = StartRun(gameInfo, time, book, meter, () => now, run);
                }
            }

            if (frame % framesPerBucket == 0)
            {
                meter.CloseBucket();
                book.Samples.Add(new IncomeSample(
                    now, gameInfo.Currency.Coins.Value, meter.CoinsPerMinute(), current.Observer.OpenedFactories, gameInfo.Prestige.Value));
                progress.Report((double)frame / frames);
            }
        }

        current.Dispose();
        book.SimulatedSeconds = now;
        book.CoinsEarned = meter.TotalEarned;
        progress.Finish();
        return book;
    }

    private static List<ResourceMilestone> Milestones(GameInfo gameInfo)
    {
        List<ResourceMilestone> milestones = [];
        foreach (CraftResource resource in gameInfo.Resources)
            milestones.Add(new ResourceMilestone(resource.Id, resource.Config.Name));
        return milestones;
    }

    private Run StartRun(GameInfo gameInfo, TimeProvider time, MilestoneBook book, IncomeMeter meter, Func<double> now, int run)
    {
        var scene = new EconomyScene(gameInfo, time);
        var observer = new RunObserver(book, gameInfo, now, run);
        meter.Attach(gameInfo.Currency.Coins);
        return new Run(scene, new GreedyPlayer(scene, _options.Step, _options.PrestigeGain, _options.PrestigeWaitMinutes * 60), observer);
    }

    private void Watch(MilestoneBook book, Run current, PlayerDecision decision, IncomeMeter meter, double now, int run)
    {
        if (run == 1 && book.PrestigeReachableAt == null && current.Scene.PrestigeLock.IsUnlocked
            && current.Scene.EarnedPrestige.Value >= _options.PrestigeGain)
        {
            book.PrestigeReachableAt = now;
            book.PrestigeReachableFactories = current.Observer.OpenedFactories;
        }

        bool researching = current.Scene.Researching.ActiveResource is { IsResearched: false };
        if (meter.LastMinute() > 0 || decision.FoundAffordable || researching || decision.EstimatedIncomePerSecond > 0)
            return;
        book.StuckSeconds += _decisionSeconds;
        book.FirstStuckAt ??= now;
    }

    private static void TakePrestige(GameInfo gameInfo, MilestoneBook book, Run current, double now)
    {
        double earned = current.Scene.EarnedPrestige.Value;
        double value = gameInfo.Prestige.Value * (1 + earned);
        book.Prestiges.Add(new PrestigeRecord(
            now, earned, value, current.Observer.OpenedFactories, gameInfo.Researches.ResearchLevel.Level.Value));
        gameInfo.AccruePrestige(value);
    }
}
