using System.Numerics;

namespace Engine.Platform;

/// <summary>The window (or, headless, the pretend screen) the game runs in.</summary>
public interface IAppWindow
{
    /// <summary>The drawable size in pixels.</summary>
    Vector2 Size { get; }

    /// <summary>The part of <see cref="Size"/> not covered by notches or system bars; the whole window on a desktop.</summary>
    Engine.Mathematics.Rect SafeArea { get; }

    /// <summary>The user closed the window (or the process was asked to stop).</summary>
    bool CloseRequested { get; }

    /// <summary>Minimized: the application is paused while this holds.</summary>
    bool IsMinimized { get; }

    /// <summary>The window has the keyboard (a window another one covers or that lost the focus draws less often).</summary>
    bool IsFocused { get; }

    /// <summary>Aims for this many frames a second; 0 or less runs unthrottled.</summary>
    void SetTargetFrameRate(int framesPerSecond);

    /// <summary>Waits for the next frame while minimized, without drawing.</summary>
    void WaitWhileMinimized();

    /// <summary>Asks the window to close at the end of this frame (the way a closed window quits).</summary>
    void RequestClose();

    /// <summary>
    /// Withdraws a close the player asked for with the window's close button, so the game can ask first; false when
    /// the close cannot be withdrawn (a stop signal or <see cref="RequestClose"/>).
    /// </summary>
    bool TryCancelClose();

    /// <summary>Opens an https address in the desktop's browser or store.</summary>
    void OpenUrl(string url);

    /// <summary>Whether the window fills the monitor.</summary>
    bool IsFullscreen { get; }

    void SetFullscreen(bool fullscreen);

    /// <summary>Where the window stands on the desktop (its top-left corner), in pixels.</summary>
    Vector2 Position { get; }

    void SetCursor(PointerCursor cursor);

    /// <summary>The file the player dropped onto the window since the last call (the first, when several came at once), or null.</summary>
    string? TakeDroppedFile();
}
