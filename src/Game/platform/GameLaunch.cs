using Engine.Hosting;
using Game.Initializer;
using Microsoft.Extensions.Logging;

namespace Game.Platform;

/// <summary>
/// The game on a desktop host: its context over the content and data folders, an optional fast-forward of the saved
/// game, and the registration of its scenes. The context can be built on a worker thread while the window opens
/// (<see cref="PrepareInBackground"/>). Disposing it (once the window has closed) puts what is still queued for the
/// disk there.
/// </summary>
public sealed class GameLaunch : IDisposable
{
    private readonly string _contentRoot;
    private readonly string _dataFolder;
    private readonly LaunchOptions _launch;
    private GameContext? _context;
    private Task<GameContext>? _preparing;

    public GameLaunch(string contentRoot, string dataFolder, LaunchOptions launch)
    {
        _contentRoot = contentRoot;
        _dataFolder = dataFolder;
        _launch = launch;
    }

    /// <summary>Whether a data file stopped the start: the process then exits with a failure code once the window is closed.</summary>
    public bool IsStopped => _context?.StartStop.IsStopped ?? false;

    /// <summary>
    /// Starts building the game's context (texts, settings, icons, ads, statistics) on a worker thread, so that it is
    /// ready by the time the window has opened; <paramref name="log"/> is the log the host will use.
    /// </summary>
    public void PrepareInBackground(ILogger log) =>
        // a thread of its own: starting the thread pool would cost the main thread more than the pool saves
        _preparing ??= Task.Factory.StartNew(() => DesktopGameContext.Create(_contentRoot, _dataFolder, log, _launch),
            CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    /// <summary>Registers the start and game scenes; false (after a readable message) when the fast-forward cannot load the game.</summary>
    public bool TryRegister(GameHost host)
    {
        GameContext context = _context = _preparing is { } preparing
            ? preparing.GetAwaiter().GetResult()
            : DesktopGameContext.Create(_contentRoot, _dataFolder, host.Log, _launch);
        if (_launch.FastForwardMinutes > 0 || _launch.BuildAll)
        {
            try
            {
                GameInfo gameInfo = context.CreateGameInfo();
                FastForward.Run(gameInfo, context.Clock, null, _launch.FastForwardMinutes, _launch.BuildAll, scene => new StatisticsRecorder(
                    context.Statistics.Statistics, gameInfo, scene.RewardAccrual, ShippedMilestones.Create(_contentRoot, gameInfo)));
                context.Statistics.Save();
            }
            catch (GameConfigException error)
            {
                host.Log.LogError($"Smokestack cannot start: {error.Message}");
                context.StartStop.Stop(error.Message);
                return false;
            }
        }
        GameScenes.Register(host.Scenes, context, ShippedScreens.Create(new RandomDraws(context.Random)));
        return true;
    }

    /// <summary>
    /// Waits for the saves and statistics still queued to be written, and ends the game's file writer; also that of a
    /// context prepared for a window that never opened.
    /// </summary>
    public void Dispose()
    {
        if (_context is null && _preparing is { } preparing)
        {
            // the window's own failure is what the player is told; a context that failed to build has nothing to write
            ((IAsyncResult)preparing).AsyncWaitHandle.WaitOne();
            if (preparing.IsCompletedSuccessfully) _context = preparing.Result;
        }
        _context?.Writer?.Dispose();
    }
}
