using System.Numerics;
using Engine.Mathematics;
using Engine.Platform;
using Microsoft.Extensions.Logging;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib.Platform;

/// <summary>
/// The desktop window. Escape does not close it (it is the game's back key); the close button (unless the game
/// withdraws the press), <see cref="RequestClose"/>, SIGINT and SIGTERM do. Raylib's own wait while minimized would hide the minimize from
/// the game (it blocks inside the frame's end), so the window always runs and the host does the waiting.
/// </summary>
public sealed class RaylibWindow : IAppWindow, IClipboard, IDisposable
{
    private const double MinimizedPollSeconds = 0.25;
    private readonly CloseSignals _signals;
    private readonly UrlOpener _urlOpener;
    private readonly FramePacer _pacer;
    private bool _closeRequested;
    private bool _closeWithdrawn;
    private bool _disposed;
    private PointerCursor _cursor;

    internal RaylibWindow(RaylibOptions options, FramePacer pacer)
    {
        RequireDisplay();
        _pacer = pacer;
        ConfigFlags flags = ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow;
        if (options.Antialiasing) flags |= ConfigFlags.Msaa4xHint;
        if (options.VSync) flags |= ConfigFlags.VSyncHint;
        SetConfigFlags(flags);
        InitWindow(options.Width ?? 360, options.Height ?? 840, options.Title);
        if (!IsWindowReady())
            throw new DisplayUnavailableException($"The window could not be opened on display '{Environment.GetEnvironmentVariable("DISPLAY")}'");
        SetExitKey(KeyboardKey.Null);
        if (options.Width is null || options.Height is null) FitToMonitor();
        else if (options.Position is { } position) SetWindowPosition(position.X, position.Y);
        SetWindowMinSize(320, 320);
        if (options.IconPath is { } icon) SetIcon(icon, options.Log);
        ClearWindowState(ConfigFlags.HiddenWindow);
        if (options.Fullscreen) SetFullscreen(true);
        SetTargetFPS(0);
        SetTargetFrameRate(options.TargetFrameRate);
        _urlOpener = new UrlOpener(options.Log);
        _signals = new CloseSignals();
    }

    public Vector2 Size => new(GetScreenWidth(), GetScreenHeight());

    public Rect SafeArea => new(0, 0, GetScreenWidth(), GetScreenHeight());

    public bool CloseRequested => _closeRequested || _signals.Received || CloseButtonPressed;

    /// <summary>The close button of this frame, unless the game withdrew that press (it stays ignored while raylib still reports it).</summary>
    private bool CloseButtonPressed
    {
        get
        {
            bool pressed = WindowShouldClose();
            if (!pressed) _closeWithdrawn = false;
            return pressed && !_closeWithdrawn;
        }
    }

    public bool IsMinimized => IsWindowMinimized();

    public bool IsFocused => IsWindowFocused();

    /// <summary>Raylib's own limiter loses the time its sleeps overshoot; the pacer keeps to the rate.</summary>
    public void SetTargetFrameRate(int framesPerSecond) => _pacer.SetRate(framesPerSecond);

    /// <summary>
    /// Sleeps a quarter of a second, then takes the window's events (a restore, a close). A blocking wait for events
    /// would not wake for a close signal, which raylib gives no way to post.
    /// </summary>
    public void WaitWhileMinimized()
    {
        WaitTime(MinimizedPollSeconds);
        PollInputEvents();
    }

    public void RequestClose() => _closeRequested = true;

    public bool TryCancelClose()
    {
        if (_closeRequested || _signals.Received) return false;
        _closeWithdrawn = true;
        return true;
    }

    public void OpenUrl(string url) => _urlOpener.Open(url);

    public bool IsFullscreen => IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>Fullscreen is a borderless window over the whole monitor: switching is quick and keeps the desktop's resolution.</summary>
    public void SetFullscreen(bool fullscreen)
    {
        if (fullscreen != IsFullscreen) ToggleBorderlessWindowed();
    }

    public Vector2 Position => GetWindowPosition();

    public void SetCursor(PointerCursor cursor)
    {
        if (cursor == _cursor) return;
        _cursor = cursor;
        SetMouseCursor(cursor == PointerCursor.Hand ? MouseCursor.PointingHand : MouseCursor.Default);
    }

    public unsafe string? TakeDroppedFile()
    {
        if (!IsFileDropped()) return null;
        FilePathList files = LoadDroppedFiles();
        try
        {
            return files.Count > 0 ? System.Runtime.InteropServices.Marshal.PtrToStringUTF8((nint)files.Paths[0]) : null;
        }
        finally
        {
            UnloadDroppedFiles(files);
        }
    }

    private static void SetIcon(string path, ILogger log)
    {
        if (!File.Exists(path))
        {
            log.LogWarning($"Window icon {path} not found");
            return;
        }
        Image image = LoadImage(path);
        ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        SetWindowIcon(image);
        UnloadImage(image);
    }

    public string GetText() => GetClipboardText_() ?? "";

    public void SetText(string text) => SetClipboardText(text);

    /// <summary>Raylib carries on after its window layer fails to start and then crashes in the graphics set-up, so check first.</summary>
    private static void RequireDisplay()
    {
        bool usesX11 = OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD();
        if (usesX11 && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            throw new DisplayUnavailableException("DISPLAY is not set: the window needs an X display (on a machine without one, run under xvfb-run)");
    }

    private static void FitToMonitor()
    {
        int monitor = GetCurrentMonitor();
        (int width, int height) = StartWindowSize.Fit(GetMonitorWidth(monitor), GetMonitorHeight(monitor));
        SetWindowSize(width, height);
        Vector2 origin = GetMonitorPosition(monitor);
        int left = (int)origin.X + Math.Max((GetMonitorWidth(monitor) - width) / 2, 0);
        int top = (int)origin.Y + Math.Max((GetMonitorHeight(monitor) - height) / 2, 0);
        SetWindowPosition(left, top);
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _signals.Dispose();
        CloseWindow();
    }
}
