/*
 * Runs once, in Start, and handles two separate launch requests: a screen by name through
 * NamedScreens, then a factory window by id. A screen name that fails to open only logs a warning,
 * so the factory request is still handled after it. Construct must run before Start, since the
 * factory branch uses its fields without a null check.
 */
using Engine;
using Game.Platform;
using Game.UI;
using Microsoft.Extensions.Logging;

namespace Game.Initializer;

/// <summary>Opens the screen the launch options ask for once the game scene runs (a developer's shortcut).</summary>
public sealed class LaunchScreenOpener : Component
{
    private LaunchOptions _launch = LaunchOptions.None;
    private FactoryResourceWindowCreator? _creator;
    private CraftResourceWindow? _window;
    private GameInfo? _gameInfo;
    private NamedScreens? _screens;

    public void Construct(LaunchOptions launch, GameInfo gameInfo, FactoryResourceWindowCreator creator, CraftResourceWindow window, NamedScreens? screens = null)
    {
        _screens = screens;
        _launch = launch;
        _gameInfo = gameInfo;
        _creator = creator;
        _window = window;
    }

    protected override void Start()
    {
        if (_launch.OpenScreen is { } screen && _screens is not null && !_screens.TryOpen(screen))
            Host.Log.LogWarning($"--open: the screen '{screen}' is not in this game");
        // An id of zero or below means that no factory was asked for.
        if (_launch.OpenFactoryId <= 0) return;
        if (_gameInfo!.Factories.GetItem(_launch.OpenFactoryId) is not { } factory)
        {
            Host.Log.LogWarning($"--open: there is no factory {_launch.OpenFactoryId}");
            return;
        }
        _creator!.OpenWindow(factory);
        _window!.SelectPage((int)_launch.OpenPage);
    }
}
