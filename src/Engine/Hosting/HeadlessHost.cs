using System.Numerics;
using Engine.Hosting.Headless;
using Engine.Input;
using Engine.Platform;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Engine.World;

namespace Engine.Hosting;

/// <summary>
/// The real frame loop on a pretend screen, for tests: every frame first moves the clock by a fixed step. Input methods
/// queue pointer and key events that the next frames read through the real hit test, and run those frames themselves,
/// so <c>Click(button)</c> returns after the click happened.
/// </summary>
public sealed class HeadlessHost
{
    private readonly Action<TimeSpan> _advanceClock;

    /// <summary>Runs on <paramref name="clock"/>, moved forward by <paramref name="advanceClock"/> (for a FakeTimeProvider: <c>fake.Advance</c>).</summary>
    public HeadlessHost(TimeProvider clock, Action<TimeSpan> advanceClock, HeadlessHostOptions? options = null)
    {
        options ??= new HeadlessHostOptions();
        _advanceClock = advanceClock;
        FrameStep = options.FrameStep;
        Window = new HeadlessWindow(options.ScreenSize);
        Renderer = new HeadlessRenderer();
        Input = new HeadlessInput();
        Audio = new SilentAudioDevice();
        Host = new GameHost(new Backend(Window, Renderer, Input, Audio), clock, options.Host);
    }

    /// <summary>Runs on its own manual clock.</summary>
    public HeadlessHost(HeadlessHostOptions? options = null) : this(new ManualTimeProvider(), options) { }

    private HeadlessHost(ManualTimeProvider clock, HeadlessHostOptions? options) : this(clock, clock.Advance, options) { }

    public GameHost Host { get; }

    public HeadlessWindow Window { get; }

    public HeadlessRenderer Renderer { get; }

    public HeadlessInput Input { get; }

    public SilentAudioDevice Audio { get; }

    public TimeSpan FrameStep { get; set; }

    public SceneManager Scenes => Host.Scenes;

    /// <summary>What the last frame drew.</summary>
    public DrawList DrawList => Host.DrawList;

    public void SetScreenSize(float width, float height) => Window.Size = new Vector2(width, height);

    public Node? Find(string path) => Host.Find(path);

    /// <summary>The node at <paramref name="path"/>; throws naming the path when there is none.</summary>
    public Node Get(string path) => Host.Find(path) ?? throw new InvalidOperationException($"No node at '{path}' in the loaded scenes");

    /// <summary>Loads a registered scene and runs the frame at whose end it becomes active.</summary>
    public void LoadScene(int buildIndex)
    {
        Host.Scenes.LoadScene(buildIndex);
        RunFrame();
    }

    public bool RunFrame()
    {
        _advanceClock(FrameStep);
        return Host.RunFrame();
    }

    public void RunFrames(int frames)
    {
        for (int i = 0; i < frames; i++) RunFrame();
    }

    /// <summary>Runs whole frames until at least <paramref name="seconds"/> have passed.</summary>
    public void RunSeconds(double seconds) => RunFrames((int)Math.Ceiling(seconds / FrameStep.TotalSeconds - 1e-3));

    /// <summary>Runs frames until <paramref name="condition"/> holds; throws when it still does not after <paramref name="maxFrames"/>.</summary>
    public int RunUntil(Func<bool> condition, int maxFrames = 600, string? what = null)
    {
        for (int frame = 0; frame < maxFrames; frame++)
        {
            if (condition()) return frame;
            RunFrame();
        }
        if (condition()) return maxFrames;
        throw new TimeoutException(
            $"{what ?? "The condition"} did not hold within {maxFrames} frames ({maxFrames * FrameStep.TotalSeconds:0.##} s of game time)");
    }

    /// <summary>Moves the pointer over the centre of <paramref name="node"/> and runs a frame.</summary>
    public void MoveTo(Node node) => MoveTo(CentreOf(node));

    /// <summary>Presses and releases at the centre of <paramref name="node"/> (an interface rectangle, or a world node through the main camera) in one frame.</summary>
    public void Click(Node node) => Tap(CentreOf(node));

    public void Tap(Vector2 screenPoint) => Send(new InjectedPointerFrame(screenPoint, true, true, 0, Key.None));

    /// <summary>Puts the pointer down at <paramref name="screenPoint"/> and runs a frame; it stays down until <see cref="Release"/>.</summary>
    public void Press(Vector2 screenPoint) => Send(new InjectedPointerFrame(screenPoint, true, false, 0, Key.None));

    /// <summary>Moves the pointer (down or not) and runs a frame.</summary>
    public void MoveTo(Vector2 screenPoint) => Send(new InjectedPointerFrame(screenPoint, false, false, 0, Key.None));

    /// <summary>Lifts the pointer at <paramref name="screenPoint"/> and runs a frame.</summary>
    public void Release(Vector2 screenPoint) => Send(new InjectedPointerFrame(screenPoint, false, true, 0, Key.None));

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> over <paramref name="frames"/> frames, then releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        frames = Math.Max(1, frames);
        Input.Enqueue(new InjectedPointerFrame(from, true, false, 0, Key.None));
        for (int i = 1; i <= frames; i++)
        {
            Input.Enqueue(new InjectedPointerFrame(Vector2.Lerp(from, to, i / (float)frames), false, false, 0, Key.None));
        }
        Input.Enqueue(new InjectedPointerFrame(to, false, true, 0, Key.None));
        RunFrames(frames + 2);
    }

    /// <summary>Turns the wheel (positive scrolls up) with the pointer where it is, and runs a frame.</summary>
    public void Wheel(float delta) => Send(new InjectedPointerFrame(null, false, false, delta, Key.None));

    public void PressKey(Key key) => Send(new InjectedPointerFrame(null, false, false, 0, key));

    /// <summary>Presses <paramref name="key"/> while <paramref name="held"/> (a modifier such as Control) is held, and runs a frame.</summary>
    public void PressKey(Key key, Key held) => Send(new InjectedPointerFrame(null, false, false, 0, key, held));

    /// <summary>The back key (Escape).</summary>
    public void PressBack() => PressKey(Key.Escape);

    /// <summary>Minimizes the window and runs a frame: the game pauses.</summary>
    public void Minimize()
    {
        Window.IsMinimized = true;
        RunFrame();
    }

    public void Restore()
    {
        Window.IsMinimized = false;
        RunFrame();
    }

    /// <summary>Closes the window and runs the frame that quits.</summary>
    public void Close()
    {
        Window.CloseRequested = true;
        RunFrame();
    }

    /// <summary>The screen point at the centre of an interface node, or of a world node seen through the main camera.</summary>
    public Vector2 CentreOf(Node node)
    {
        if (!node.IsLive) throw new InvalidOperationException($"Node '{node.Path}' is not active in a loaded scene");
        bool isWorld = node.GetComponent<Graphic>() is null && (node.GetComponent<Collider2D>() is not null || node.GetComponent<WorldRenderer>() is not null);
        if (isWorld)
        {
            Camera2D camera = Host.MainCamera ?? throw new InvalidOperationException($"Node '{node.Path}' is in the world, but no camera is enabled");
            return camera.WorldToScreen(node.Transform.Position);
        }
        Host.UpdateLayout();
        Mathematics.Rect rect = node.RectTransform.ScreenRect;
        if (rect.Width <= 0 || rect.Height <= 0) throw new InvalidOperationException($"Node '{node.Path}' has no area on screen ({rect})");
        return rect.Center;
    }

    private void Send(InjectedPointerFrame frame)
    {
        Input.Enqueue(frame);
        RunFrame();
    }
}
