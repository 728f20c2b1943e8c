using Game.Platform;

namespace Game.Initializer;

/// <summary>
/// The single instances of one game scene, handed to the components' <c>Construct</c> methods: the loaded game state
/// (initialised again for this scene), the scene's <see cref="GameSceneModel"/> on the holder's bindings, and the
/// pause clock. Per-scene objects that listen to the model are registered in <see cref="Disposables"/> and dropped
/// when the scene unloads, the model first among them.
/// </summary>
public sealed class GameSceneContainer
{
    public GameSceneContainer(GameContext context, GameInfoHolder holder)
    {
        Context = context;
        Holder = holder;
        GameInfo = holder.GameInfo
            ?? throw new InvalidOperationException("The game scene needs the game state loaded by the start scene");
        GameInfo.Load();
        // rewards, boosters and pauses count with the game's clock, which never runs back
        Model = Own(new GameSceneModel(GameInfo, GameInfo.Clock, bindings: holder.Bindings(GameInfo)));
        PauseGame = new PauseGame(GameInfo.Clock);
    }

    public GameContext Context { get; }

    public GameInfoHolder Holder { get; }

    public GameInfo GameInfo { get; }

    /// <summary>The model's objects and its frame.</summary>
    public GameSceneModel Model { get; }

    public RewardCalculator RewardCalculator => Model.RewardCalculator;

    public RewardAccrual RewardAccrual => Model.RewardAccrual;

    public EarnedPrestige EarnedPrestige => Model.EarnedPrestige;

    public ResearchSpeed ResearchSpeed => Model.ResearchSpeed;

    /// <summary>Measures each stay in the background; the offline earnings pay for it on return.</summary>
    public PauseGame PauseGame { get; }

    public List<IDisposable> Disposables { get; } = [];

    /// <summary>Keeps <paramref name="disposable"/> until the scene unloads.</summary>
    public T Own<T>(T disposable) where T : IDisposable
    {
        Disposables.Add(disposable);
        return disposable;
    }
}
