using System.Runtime.InteropServices;

namespace Engine.Raylib.Platform;

/// <summary>
/// Wakes a main thread that waits for window events (as the minimized game does) by sending its X11 window an empty
/// client message over a connection of its own. Only for X11 desktops; elsewhere <see cref="TryCreate"/> gives null.
/// </summary>
internal sealed partial class X11Wake
{
    private const string LibX11 = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int EventSize = 192;
    private readonly nint _window;

    private X11Wake(nint window) => _window = window;

    public static X11Wake? TryCreate(nint window)
    {
        bool usesX11 = (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        return usesX11 && window != 0 ? new X11Wake(window) : null;
    }

    /// <summary>Safe from any thread: the message goes through a display connection opened for it alone.</summary>
    public unsafe void Wake()
    {
        try
        {
            nint display = XOpenDisplay(0);
            if (display == 0) return;
            byte* message = stackalloc byte[EventSize];
            new Span<byte>(message, EventSize).Clear();
            *(int*)message = ClientMessage;
            *(nint*)(message + 24) = display;
            *(nint*)(message + 32) = _window;
            *(int*)(message + 48) = 32;
            XSendEvent(display, _window, 0, 0, message);
            XFlush(display);
            XCloseDisplay(display);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // without the library the waiting window notices the close at its next event
        }
    }

    [LibraryImport(LibX11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(LibX11)]
    private static unsafe partial int XSendEvent(nint display, nint window, int propagate, long eventMask, byte* message);

    [LibraryImport(LibX11)]
    private static partial int XFlush(nint display);

    [LibraryImport(LibX11)]
    private static partial int XCloseDisplay(nint display);
}
