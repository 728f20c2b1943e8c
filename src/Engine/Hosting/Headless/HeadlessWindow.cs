using System.Numerics;
using Engine.Mathematics;
using Engine.Platform;

namespace Engine.Hosting.Headless;

/// <summary>A pretend screen: a size you set, minimize, focus and close flags you flip, and the addresses the game asked to open.</summary>
public sealed class HeadlessWindow : IAppWindow, IClipboard
{
    private readonly List<string> _openedUrls = [];

    public HeadlessWindow(Vector2 size) => Size = size;

    public Vector2 Size { get; set; }

    /// <summary>The safe area; the whole screen unless set.</summary>
    public Rect? SafeAreaOverride { get; set; }

    public Rect SafeArea => SafeAreaOverride ?? new Rect(0, 0, Size.X, Size.Y);

    private bool _closeAsked;

    /// <summary>Set to press the window's close button; <see cref="RequestClose"/> also sets it.</summary>
    public bool CloseRequested
    {
        get => _closePressed || _closeAsked;
        set => _closePressed = value;
    }

    private bool _closePressed;

    public bool IsMinimized { get; set; }

    public bool IsFocused { get; set; } = true;

    public int TargetFrameRate { get; private set; }

    public IReadOnlyList<string> OpenedUrls => _openedUrls;

    public void SetTargetFrameRate(int framesPerSecond) => TargetFrameRate = framesPerSecond;

    public void WaitWhileMinimized() { }

    public void RequestClose() => _closeAsked = true;

    public bool TryCancelClose()
    {
        if (_closeAsked) return false;
        _closePressed = false;
        return true;
    }

    public void OpenUrl(string url) => _openedUrls.Add(url);

    public bool IsFullscreen { get; private set; }

    public void SetFullscreen(bool fullscreen) => IsFullscreen = fullscreen;

    public Vector2 Position { get; set; }

    /// <summary>The pointer's picture the game asked for last.</summary>
    public PointerCursor Cursor { get; private set; }

    public void SetCursor(PointerCursor cursor) => Cursor = cursor;

    private string? _droppedFile;

    /// <summary>Pretends the player dropped this file onto the window.</summary>
    public void DropFile(string path) => _droppedFile = path;

    public string? TakeDroppedFile()
    {
        string? path = _droppedFile;
        _droppedFile = null;
        return path;
    }

    /// <summary>The pretend clipboard, for tests that copy and paste.</summary>
    public string ClipboardText { get; set; } = "";

    public string GetText() => ClipboardText;

    public void SetText(string text) => ClipboardText = text;
}
