/*
 * Drives the game model through a whole simulated span and returns the filled MilestoneBook. Run
 * walks through the profile's visits: it jumps the clock over the absence, takes the arrival
 * rewards, then advances frame by frame, with decisions and income buckets at fixed frame counts.
 * The GameInfo, clock, book and meter last for the whole simulation, whereas StartRun builds a new
 * scene, player and observer after each prestige. Time exists twice, as the fake clock the model
 * reads and as the seconds in now, and both must move together.
 */
using EconomySimulator.Model;
using EconomySimulator.Options;
using EconomySimulator.Player;
using EconomySimulator.Profiles;
using Game;
using Game.Data;
using Microsoft.Extensions.Time.Testing;

namespace EconomySimulator.Simulation;

/// <summary>
/// Runs the real model headless: a new game from the configs, frames of a fixed step on a fake clock, a seeded
/// random source, and the greedy player deciding once per simulated second of play. The profile says when the
/// player sits at the game; between sittings the clock jumps on without frames (the game is closed) and the next
/// sitting starts by taking the offline earnings, the daily chest and the calendar. A prestige restarts the run
/// through <see cref="GameInfo.AccruePrestige"/> and rebuilds the scene, as the game's prestige window does.
/// </summary>
public sealed class Simulator
{
    private const double _decisionSeconds = 1;
    /// <summary>
    /// A fixed start, together with the UTC zone set in Run and the seed, keeps the machine's date
    /// and time zone out of the result.
    /// </summary>
    private static readonly DateTimeOffset _start = new(2026, 1, 5, 9, 0, 0, TimeSpan.Zero);

    private readonly SimulatorOptions _options;
    private readonly IGameConfigs _configs;
    private readonly JsonOfferConfigs? _offers;

    public Simulator(SimulatorOptions options, IGameConfigs configs, JsonOfferConfigs? offers = null)
    {
        _options = options;
        _configs = configs;
        _offers = offers;
    }

    public MilestoneBook Run(ISimulationProgress progress)
    {
        var time = new FakeTimeProvider(_start);
        time.SetLocalTimeZone(TimeZoneInfo.Utc);
        var store = new InMemorySavedGame(new StartingSavedData(time));
        var gameInfo = new GameInfo(new GameInfoLoader(_configs, time, new RandomSource(_options.Seed)), () => store);
        gameInfo.Load();

        PlayerProfile profile = _options.Profile;
        double span = _options.Hours * 3600;
        MilestoneBook book = new(Milestones(gameInfo));
        // With a step of 0.1 s this gives 10 frames per decision and 100 per bucket. A step of 3 s
        // rounds to 0, which the minimum of 1 keeps from becoming a division by zero below.
        int framesPerDecision = Math.Max(1, (int)Math.Round(_decisionSeconds / _options.Step));
        int framesPerBucket = Math.Max(1, (int)Math.Round(IncomeMeter.BucketSeconds / _options.Step));
        double now = 0;
        // Counts frames across visits without a reset, so a bucket left unfinished at the end of
        // one visit is completed in the next.
        long played = 0;
        int run = 1;
        long? leftAt = null;
        using var meter = new IncomeMeter();
        // The lambda captures the variable, not its value, so the observer reads the time of the
        // current frame.
        Run current = StartRun(gameInfo, time, book, meter, () => now, run);

        foreach (Visit visit in profile.Visits(span))
        {
            if (visit.Start > now)
            {
                // The absence passes in one jump without scene frames; only the clock tells the
                // model how long the player was away.
                time.Advance(TimeSpan.FromSeconds(visit.Start - now));
                now = visit.Start;
            }

            int purchasesBefore = book.Purchases;
            // There is no earlier departure at the first visit, so nothing is taken. Aside keeps
            // the offline credit out of the income rate, which would otherwise show a burst the
            // factories did not earn.
            ArrivalTake arrival = leftAt is long left ? meter.Aside(() => current.Arrival.Take(left)) : default;
            long frames = (long)Math.Round(visit.Length / _options.Step);
            for (long frame = 1; frame <= frames; frame++)
            {
                time.Advance(TimeSpan.FromSeconds(_options.Step));
                // Computed from the frame number rather than summed up, so rounding errors do not
                // pile up over a long visit.
                now = visit.Start + frame * _options.Step;
                played++;
                current.Scene.Advance(_options.Step);
                if (played % framesPerDecision == 0)
                {
                    PlayerDecision decision = current.Player.Decide(meter.FullWindowPerSecond());
                    // Must come before the prestige below, which replaces the scene whose earned
                    // prestige Watch reads.
                    Watch(book, current, decision, meter, now, run);
                    if (decision.TakesPrestige && (visit.IsFirstOfDay || !_options.RestartsAtFirstVisitOnly))
                    {
                        // The order matters: the record needs the old scene and observer, Dispose
                        // ends their subscriptions, and StartRun reads the record just added.
                        TakePrestige(gameInfo, book, current, now);
                        current.Dispose();
                        run++;
                        current = StartRun(gameInfo, time, book, meter, () => now, run);
                    }
                }

                if (played % framesPerBucket == 0)
                {
                    // After a prestige on this same frame the meter is already empty, so the
                    // sample shows the new run with no income.
                    meter.CloseBucket();
                    book.Samples.Add(new IncomeSample(
                        now, gameInfo.Currency.Coins.Value, meter.CoinsPerMinute(), current.Observer.OpenedFactories, gameInfo.Prestige.Value));
                    progress.Report(now / span);
                }
            }

            (bool chest, bool calendarDay) = profile.IsAlwaysThere ? (false, false) : current.Arrival.TakeDaily();
            book.PlayedSeconds += visit.Length;
            leftAt = FileTime.FromLocal(FileTime.LocalNow(time), time.LocalTimeZone);
            if (!profile.IsAlwaysThere)
            {
                // A player who never leaves gets no visits, which MilestoneBook.PlayedBefore takes
                // to mean that all game time was played.
                book.Visits.Add(new VisitRecord(visit.Start, visit.Length, arrival.Offline, arrival.Chest || chest, arrival.CalendarDay || calendarDay,
                    book.Purchases - purchasesBefore));
            }
        }

        current.Dispose();
        // The requested span, even when the last visit ends before it.
        book.SimulatedSeconds = span;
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
        // Lets go of the previous run's coins and empties the income window, while TotalEarned
        // carries on.
        meter.Attach(gameInfo.Currency.Coins);
        // A wait given in the options wins over the one of the profile.
        double prestigeWait = _options.PrestigeWaitMinutes is double minutes ? minutes * 60 : _options.Profile.PrestigeWaitSeconds;
        // Null in the first run, so research videos come into play only after a prestige.
        double? researchVideo = run > 1 && _options.ResearchVideoMinutes is double video ? video * 60 : null;
        // The factory count of the run just ended, or 0 in the first run.
        int factoriesToRegain = book.Prestiges.Count > 0 ? book.Prestiges[^1].FactoriesOpened : 0;
        var player = new GreedyPlayer(
            scene, _options.Step, _options.PrestigeGain, prestigeWait, !_options.Profile.IsAlwaysThere, researchVideo, factoriesToRegain);
        if (player.ResearchVideos != null)
            player.ResearchVideos.Watched += () => book.ResearchVideos++;
        return new Run(scene, player, observer, new ArrivalRewards(gameInfo, _offers, time, _options.OfflineVideo));
    }

    private void Watch(MilestoneBook book, Run current, PlayerDecision decision, IncomeMeter meter, double now, int run)
    {
        // Noted once and in the first run only, when the lock is open and the gain reaches the
        // chosen value.
        if (run == 1 && book.PrestigeReachableAt == null && current.Scene.PrestigeLock.IsUnlocked
            && current.Scene.EarnedPrestige.Value >= _options.PrestigeGain)
        {
            book.PrestigeReachableAt = now;
            book.PrestigeReachableFactories = current.Observer.OpenedFactories;
        }

        bool researching = current.Scene.Researching.ActiveResource is { IsResearched: false };
        // Any one sign of progress is enough: recent coins, something affordable, research under
        // way or an expected income.
        if (meter.LastMinute() > 0 || decision.FoundAffordable || researching || decision.EstimatedIncomePerSecond > 0)
            return;
        // Watch is called once per decision, so each stuck decision stands for one second.
        book.StuckSeconds += _decisionSeconds;
        book.FirstStuckAt ??= now;
    }

    private static void TakePrestige(GameInfo gameInfo, MilestoneBook book, Run current, double now)
    {
        double earned = current.Scene.EarnedPrestige.Value;
        // The gain is a share of the present value: 2 with a gain of 0.5 becomes 2 * 1.5 = 3.
        double value = gameInfo.Prestige.Value * (1 + earned);
        book.Prestiges.Add(new PrestigeRecord(
            now, earned, value, current.Observer.OpenedFactories, gameInfo.Researches.ResearchLevel.Level.Value));
        // Comes last, so that the record holds the figures from before the restart.
        gameInfo.AccruePrestige(value);
    }
}
