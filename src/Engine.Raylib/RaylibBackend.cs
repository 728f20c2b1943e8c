using Engine.Mathematics;
using Engine.Platform;
using Engine.Raylib.Audio;
using Engine.Raylib.Input;
using Engine.Raylib.Platform;
using Engine.Raylib.Rendering;
using Microsoft.Extensions.Logging;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>Opens the raylib window with its renderer, input and audio; disposing closes them in the right order.</summary>
public sealed class RaylibBackend : IDisposable
{
    private readonly RaylibWindow _window;
    private readonly RaylibRenderer _renderer;
    private readonly RaylibAudio _audio;

    private RaylibBackend(RaylibWindow window, RaylibRenderer renderer, RaylibAudio audio)
    {
        _window = window;
        _renderer = renderer;
        _audio = audio;
        Backend = new Backend(window, renderer, new RaylibInput(), audio);
    }

    public Backend Backend { get; }

    public static RaylibBackend Create(RaylibOptions options)
    {
        SetTraceLogLevel(options.Verbose ? TraceLogLevel.Info : TraceLogLevel.Warning);
        NativeHeap.KeepFreedMemory();
        var pacer = new FramePacer(options.Time);
        long started = options.Time.GetTimestamp();
        // The fonts' glyphs are rasterized, and the sound device opened, on threads of their own while the window
        // opens; only the fonts' textures wait for it. The font baker notes every glyph taller than its size (some icons
        // are) and draws it whole, a font the game cannot use it reports itself, and a machine without sound the game
        // reports itself too: a normal run hears only raylib's errors until both are done.
        if (!options.Verbose) SetTraceLogLevel(TraceLogLevel.Error);
        Task<FontBakes> fonts = OnOwnThread(() => FontLibrary.Bake(options.ContentDirectory, options.IconCodepoints, options.Log));
        Task<RaylibAudio> sound = OnOwnThread(() => new RaylibAudio(options.Log, options.Verbose));
        var window = new RaylibWindow(options, pacer);
        DateTimeOffset? firstFrame = options.FirstFrameColor is { } colour ? PresentColour(colour, options.Time) : null;
        long opened = options.Time.GetTimestamp();
        var renderer = new RaylibRenderer(options, pacer, fonts.GetAwaiter().GetResult());
        long baked = options.Time.GetTimestamp();
        RaylibAudio audio = sound.GetAwaiter().GetResult();
        if (!options.Verbose) SetTraceLogLevel(TraceLogLevel.Warning);
        long sounding = options.Time.GetTimestamp();
        options.Log.LogDebug(string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"Start-up: window {options.Time.GetElapsedTime(started, opened).TotalMilliseconds:F0} ms, fonts {options.Time.GetElapsedTime(opened, baked).TotalMilliseconds:F0} ms, audio {options.Time.GetElapsedTime(baked, sounding).TotalMilliseconds:F0} ms"));
        return new RaylibBackend(window, renderer, audio) { FirstFramePresentedAt = firstFrame };
    }

    /// <summary>A thread of its own rather than the thread pool's, whose start would cost the window's thread more.</summary>
    private static Task<T> OnOwnThread<T>(Func<T> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    /// <summary>When the last rendered frame went on screen (the options' clock), before the wait that holds the frame rate.</summary>
    public long LastPresentedTimestamp => _renderer.PresentedTimestamp;

    /// <summary>When the window's first frame, <see cref="RaylibOptions.FirstFrameColor"/>, was on screen; null when none was asked for.</summary>
    public DateTimeOffset? FirstFramePresentedAt { get; private init; }

    private static DateTimeOffset PresentColour(Color32 colour, TimeProvider time)
    {
        BeginDrawing();
        ClearBackground(colour.ToRaylib());
        EndDrawing();
        return time.GetUtcNow();
    }

    /// <summary>Frees textures, fonts and sounds while the window's graphics context still exists, then closes the window.</summary>
    public void Dispose()
    {
        _audio.Dispose();
        _renderer.Dispose();
        _window.Dispose();
    }
}
