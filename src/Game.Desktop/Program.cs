using Engine.Hosting;
using Engine.Logging;
using Engine.Platform;
using Engine.Raylib;
using Engine.Raylib.Platform;
using Engine.Storage;
using Game.Platform;
using Game.UI;
using MavuLibrary.Common;
using Microsoft.Extensions.Logging;

namespace Game.Desktop;

/// <summary>The desktop entry point: reads the command line, opens the raylib window and runs the game until it closes.</summary>
public static class Program
{
    private const int CannotStart = 1;
    private const int BadUsage = 2;

    public static int Main(string[] args)
    {
        DateTimeOffset mainEntered = DateTimeOffset.UtcNow;
        var phases = new StartPhases(TimeProvider.System);
        DesktopOptionsResult parsed = DesktopOptions.Parse(args);
        phases.Ended("options");
        if (parsed.Options is not { } options) return BadCommandLine(parsed.Error);
        if (options.ShowVersion)
        {
            Console.Out.WriteLine($"Smokestack {ApplicationVersion.Text}");
            return 0;
        }
        if (options.ShowHelp)
        {
            Console.Out.WriteLine(Usage.Text + Environment.NewLine + Usage.DeveloperText);
            return 0;
        }

        ILogger log = new ConsoleLogger(options.Verbose ? LogLevel.Debug : LogLevel.Warning);
        string dataDirectory;
        try
        {
            dataDirectory = DataFolder.Resolve(options.DataDirectory);
            DataFolder.ThrowIfNotWritable(dataDirectory);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Smokestack: cannot use the data folder: {error.Message}");
            return CannotStart;
        }
        RaylibOptions window = WindowOptions(options, log, dataDirectory);
        var scenes = new DesktopScenes(window.ContentDirectory, dataDirectory);
        int firstScene = options.Scene is null ? 0 : scenes.IndexOf(options.Scene);
        if (firstScene < 0) return BadCommandLine($"unknown scene '{options.Scene}' (scenes: {scenes.Names})");

        // The game's context is built on a worker thread while the window opens (most of that is the graphics driver's).
        using GameLaunch game = new(window.ContentDirectory, dataDirectory, options.Launch);
        if (options.Scene is null) game.PrepareInBackground(log);
        phases.Ended("data folder and settings");
        RaylibBackend raylib;
        try
        {
            raylib = RaylibBackend.Create(window);
        }
        catch (DisplayUnavailableException error)
        {
            Console.Error.WriteLine($"Smokestack: {error.Message}");
            return CannotStart;
        }
        phases.Ended("window");
        if (options.Verbose)
        {
            Console.Out.WriteLine($"data folder {dataDirectory}, content folder {window.ContentDirectory}");
            DateTimeOffset processStarted = System.Diagnostics.Process.GetCurrentProcess().StartTime.ToUniversalTime();
            Console.Out.WriteLine(string.Create(System.Globalization.CultureInfo.InvariantCulture,
                $"window ready {(DateTimeOffset.UtcNow - processStarted).TotalMilliseconds:F0} ms after process start (the runtime and the options took {(mainEntered - processStarted).TotalMilliseconds:F0} ms)"));
        }
        using (raylib) Run(raylib, options, log, scenes, firstScene, game, phases);
        return game.IsStopped ? CannotStart : 0;
    }

    /// <summary>
    /// Registers the scenes, loads the first one and runs the engine's frame loop until the game quits. After every
    /// presented frame the desktop's own hooks run: the screenshot of --screenshot and the timings of --verbose.
    /// </summary>
    private static void Run(RaylibBackend raylib, DesktopOptions options, ILogger log, DesktopScenes scenes, int firstScene, GameLaunch game,
        StartPhases phases)
    {
        Backend backend = raylib.Backend;
        var host = new GameHost(backend, TimeProvider.System, new GameHostOptions
        {
            TargetFrameRate = options.TargetFrameRate,
            KeepsTargetFrameRate = options.FrameRateChosen,
            UnfocusedFrameRate = options.UnfocusedFrameRate,
            ClearColor = MavuLibrary.UI.ThemeColors.Background,
            Log = log,
        });
        if (options.Scene is not null) scenes.RegisterAll(host.Scenes);
        else if (!game.TryRegister(host)) return;
        host.Scenes.LoadScene(firstScene);
        phases.Ended("host and game context");

        ScreenshotAfterFrames? screenshot = options.ScreenshotPath is { } path ? new ScreenshotAfterFrames(backend, path, options.Frames) : null;
        FrameTimings? timings = options.Verbose ? new FrameTimings(TimeProvider.System, Console.Out) : null;
        if (raylib.FirstFramePresentedAt is { } presented) timings?.OnColourPresented(presented);
        while (host.RunFrame())
        {
            if (host.IsPaused) continue;
            if (timings is { FramesPresented: 0 })
            {
                phases.Ended("first scene frame", raylib.LastPresentedTimestamp);
                Console.Out.WriteLine(phases);
            }
            timings?.OnFramePresented(raylib.LastPresentedTimestamp);
            screenshot?.OnFramePresented();
        }
        timings?.Report();
        if (options.RecordFramePath is { } recording) FrameRecording.Write(host.DrawList, recording);
    }

    private static int BadCommandLine(string? message)
    {
        Console.Error.WriteLine($"Smokestack: {message}");
        Console.Error.WriteLine();
        Console.Error.WriteLine(Usage.Text);
        return BadUsage;
    }

    /// <summary>The window as the command line asks, else where the player left it (size, position, fullscreen).</summary>
    private static RaylibOptions WindowOptions(DesktopOptions options, ILogger log, string dataDirectory)
    {
        RaylibOptions window = BaseWindowOptions(options, log);
        if (options.WindowSize is not null || options.ScreenshotPath is not null) return window;
        // Only read here: the game's own settings store writes the file.
        JsonFileKeyValueStore settings = new(dataDirectory, log);
        window = window with { Fullscreen = settings.GetInt(DesktopSettings.FullscreenKey) != 0 };
        if (WindowPlacementKeeper.Remembered(settings) is not { } placement) return window;
        return window with { Width = placement.Width, Height = placement.Height, Position = (placement.X, placement.Y) };
    }

    private static RaylibOptions BaseWindowOptions(DesktopOptions options, ILogger log)
    {
        RaylibOptions window = new()
        {
            Width = options.WindowSize?.Width,
            Height = options.WindowSize?.Height,
            TargetFrameRate = options.TargetFrameRate,
            Antialiasing = options.Antialiasing ?? RenderDevice.HasGraphicsCard(),
            Verbose = options.Verbose,
            Log = log,
            IconPath = Path.Combine(AppContext.BaseDirectory, "data", "icon", "Smokestack.png"),
            // the start scene's first frame shows only its backdrop: that colour goes on screen before anything loads
            FirstFrameColor = options.Scene is null ? MavuLibrary.UI.ThemeColors.Header : null,
        };
        // The game's icon lookup reports the map's problems; the window only needs its characters, which the thread
        // that bakes the fonts reads while the window opens.
        string content = window.ContentDirectory;
        return window with { IconCodepoints = () => IconFontMap.ReadContent(content).SortedCodepoints() };
    }
}
