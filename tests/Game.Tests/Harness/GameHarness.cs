using Game.Data;
using Microsoft.Extensions.Time.Testing;

namespace Game.Tests.Harness;

/// <summary>
/// A headless game: the game state loaded from a record (a new game by default) with the test configurations,
/// a fake clock and a seeded random source, and the game scene's model work stepped frame by frame.
/// </summary>
public sealed class GameHarness : IDisposable
{
    public static readonly DateTimeOffset DefaultStart = new(2026, 6, 1, 9, 0, 0, TimeSpan.Zero);

    public GameHarness(SavedData? saved = null, int seed = 12345, IGameConfigs? configs = null, DateTimeOffset? start = null)
    {
        Time = new FakeTimeProvider(start ?? DefaultStart);
        Random = new RandomSource(seed);
        Store = new MemorySavedGame(Time, saved);
        Loader = new GameInfoLoader(configs ?? new TestGameConfigs(), Time, Random);
        GameInfo = new GameInfo(Loader, () => Store);
        GameInfo.Load();
        Scene = new GameSceneModel(GameInfo, Time);
    }

    public FakeTimeProvider Time { get; }

    public RandomSource Random { get; }

    public MemorySavedGame Store { get; }

    public GameInfoLoader Loader { get; }

    public GameInfo GameInfo { get; }

    /// <summary>The model work of the current game scene; a prestige replaces it.</summary>
    public GameSceneModel Scene { get; private set; }

    /// <summary>Steps the scene and the wall clock together, <paramref name="count"/> frames of <paramref name="seconds"/> each.</summary>
    public void RunFrames(int count, float seconds)
    {
        TimeSpan step = TimeSpan.FromSeconds(seconds);
        for (int frame = 0; frame < count; frame++)
        {
            Time.Advance(step);
            Scene.Update(seconds);
        }
    }

    /// <summary>
    /// Sends the game to the background for a while and brings it back: the pause saves, and the return pays the
    /// offline earnings, credited as the offline window does when it closes. Returns whether anything was paid.
    /// </summary>
    public bool PauseFor(TimeSpan away)
    {
        SavingGame saving = new(GameInfo);
        PauseGame pause = new(Time);
        bool paid = false;
        pause.PauseEnded += seconds => paid = CreditOfflineEarnings(seconds);
        saving.OnApplicationPause(true);
        pause.OnApplicationPause(true);
        Time.Advance(away);
        saving.OnApplicationPause(false);
        pause.OnApplicationPause(false);
        return paid;
    }

    /// <summary>Takes prestige as the prestige window does: restart with the new value, then a fresh scene.</summary>
    public void TakePrestige(double multiplier = 1)
    {
        double newPrestige = (Scene.EarnedPrestige.Value * multiplier + 1) * GameInfo.Prestige.Value;
        GameInfo.AccruePrestige(newPrestige);
        ReloadScene();
    }

    public void Dispose() => Scene.Dispose();

    private bool CreditOfflineEarnings(double seconds)
    {
        if (!Scene.OfflineEarnings.TryCalculateAfterPause(seconds, out OfflineAbsence absence))
            return false;
        Scene.RewardAccrual.Accrue(RewardType.Coins, absence.Reward.Coins);
        Scene.RewardAccrual.Accrue(RewardType.ResearchPoints, absence.Reward.ResearchPoints);
        Scene.RewardAccrual.Accrue(RewardType.KnowledgePoints, absence.Reward.KnowledgePoints);
        return true;
    }

    /// <summary>
    /// The game scene is entered only with freshly built model objects: a second scene on the same objects would put
    /// every booster into its groups twice.
    /// </summary>
    private void ReloadScene()
    {
        Scene.Dispose();
        Scene = new GameSceneModel(GameInfo, Time);
    }
}
