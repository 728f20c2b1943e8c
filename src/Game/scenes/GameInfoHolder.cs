using Engine;
using Game.Platform;
using MavuLibrary.LocalizationSpace;

namespace Game.Initializer;

/// <summary>
/// The game state's object of the start scene, kept across scene loads: it makes the running game's <see cref="GameInfo"/>
/// once, loads it once, starts the language service, and keeps the bindings of the current model objects.
/// </summary>
public sealed class GameInfoHolder : Component
{
    public const string NodeName = "GameInfo";

    private GameContext? _context;
    private ModelBindings? _bindings;
    private Localization? _localization;
    private SingletonRegistry? _registry;

    public GameContext Context => _context ?? throw new InvalidOperationException("GameInfoHolder needs Construct(GameContext) first");

    /// <summary>The game state, once <see cref="TryLoad"/> succeeded.</summary>
    public GameInfo? GameInfo { get; private set; }

    public void Construct(GameContext context) => _context = context;

    /// <summary>Loads the game once; false with a readable message when a configuration record is bad.</summary>
    public bool TryLoad(out string? error)
    {
        error = null;
        try
        {
            if (GameInfo is null)
            {
                GameInfo = Context.CreateGameInfo();
                // The process's accessor serves code that has no scene reference; the scenes use the holder's.
                GameInfo.Register(GameInfo);
            }
            GameInfo.Load();
        }
        catch (GameConfigException exception)
        {
            GameInfo = null;
            error = exception.Message;
            return false;
        }
        _localization ??= Localization.Start(Context.Settings, Context.Texts, Context.DeviceLanguage, Host.Log);
        return true;
    }

    /// <summary>The bindings of the current model objects, made again after a prestige replaced them.</summary>
    public ModelBindings Bindings(GameInfo gameInfo)
    {
        if (_bindings is not null && _bindings.IsFor(gameInfo)) return _bindings;
        _bindings?.Dispose();
        _bindings = new ModelBindings(gameInfo);
        return _bindings;
    }

    protected override void Awake() => _registry = SingletonRegistry.Current;

    /// <summary>From now on the single instances of this game answer nothing, the game state's included.</summary>
    protected override void OnApplicationQuit() => _registry?.MarkQuitting();

    protected override void OnDestroy()
    {
        _bindings?.Dispose();
        _localization?.Release();
    }
}
