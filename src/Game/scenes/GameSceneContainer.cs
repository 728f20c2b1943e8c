using Game.Platform;
using MavuLibrary.UI;

namespace Game.Initializer;

/// <summary>
/// The single instances of one game scene, bound by the installers in start-up order and handed to the components'
/// <c>Construct</c> methods. The model objects are reached through <see cref="GameInfo"/>; per-scene objects that
/// listen to the model are registered in <see cref="Disposables"/> and dropped when the scene unloads.
/// </summary>
public sealed class GameSceneContainer
{
    public GameSceneContainer(GameContext context, GameInfoHolder holder)
    {
        Context = context;
        Holder = holder;
    }

    public GameContext Context { get; }

    public GameInfoHolder Holder { get; }

    public GameInfo GameInfo { get; set; } = null!;

    public RewardCalculator RewardCalculator { get; set; } = null!;

    public RewardAccrual RewardAccrual { get; set; } = null!;

    public EarnedPrestige EarnedPrestige { get; set; } = null!;

    public ResearchSpeed ResearchSpeed { get; set; } = null!;

    public WindowQueue WindowQueue { get; set; } = null!;

    /// <summary>Measures each stay in the background; the offline earnings pay for it on return.</summary>
    public PauseGame PauseGame { get; set; } = null!;

    /// <summary>The screen's height over its width when the scene was installed, for the screen fit.</summary>
    public float AspectRatio { get; set; }

    public List<IDisposable> Disposables { get; } = [];

    /// <summary>Keeps <paramref name="disposable"/> until the scene unloads.</summary>
    public T Own<T>(T disposable) where T : IDisposable
    {
        Disposables.Add(disposable);
        return disposable;
    }
}
