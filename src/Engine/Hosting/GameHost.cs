using Engine.Audio;
using Engine.Input;
using Engine.Logging;
using Engine.Platform;
using Engine.Rendering;
using Engine.Routines;
using Engine.Scenes;
using Engine.Tweening;
using Engine.UI;
using Engine.World;
using Microsoft.Extensions.Logging;

namespace Engine.Hosting;

/// <summary>
/// Runs the game: one frame is input → Update (with Start first) → LateUpdate → timed routines → tweens → layout →
/// end of frame (routines waiting for it, destroys, scene loads) → draw list → render. While the window is not focused
/// it draws at a low rate and runs the frames between the drawn ones without drawing them. Minimizing pauses the game,
/// closing the window or <see cref="Quit"/> ends it. Everything with state (clock, input, scenes, tweens, routines,
/// physics) hangs off the host, so two hosts never share anything.
/// </summary>
public sealed class GameHost
{
    private readonly TimeProvider _clock;
    private readonly InputSnapshot _snapshot = new();
    private readonly FrameRenderer _frameRenderer;
    private long _startTimestamp;
    private long _lastTimestamp;
    private bool _started;
    private bool _quitRequested;
    private int _targetFrameRate;
    private bool _focused = true;
    private long _pausedAt;

    public GameHost(Backend backend, TimeProvider timeProvider, GameHostOptions? options = null)
    {
        Backend = backend;
        _clock = timeProvider;
        Options = options ?? new GameHostOptions();
        _targetFrameRate = Options.TargetFrameRate;
        Log = Options.Log ?? new ConsoleLogger();
        Time = new Time(Options.MaximumDeltaTime);
        Screen = new Screen(backend.Window);
        Input = new InputState();
        Hierarchy = new Hierarchy();
        Scenes = new SceneManager(this);
        Routines = new RoutineScheduler(Time);
        Tweens = new TweenRunner(Time);
        Physics = new Physics2D(this);
        Layout = new UiLayout(this);
        EventSystem = new EventSystem(this);
        _frameRenderer = new FrameRenderer(this);
    }

    public Backend Backend { get; }

    public GameHostOptions Options { get; }

    public IRenderer Renderer => Backend.Renderer;

    public IAudioDevice Audio => Backend.Audio;

    public IAppWindow Window => Backend.Window;

    /// <summary>The wall clock (local time for the game's timers and dates).</summary>
    public TimeProvider Clock => _clock;

    public Time Time { get; }

    public ILogger Log { get; }

    public Screen Screen { get; }

    public InputState Input { get; }

    public SceneManager Scenes { get; }

    public RoutineScheduler Routines { get; }

    public TweenRunner Tweens { get; }

    public Physics2D Physics { get; }

    public EventSystem EventSystem { get; }

    /// <summary>The camera that draws the world: the first enabled <see cref="Camera2D"/> in tree order.</summary>
    public Camera2D? MainCamera => Physics.MainCamera;

    /// <summary>The draw list of the last frame.</summary>
    public DrawList DrawList => _frameRenderer.DrawList;

    public bool IsPaused { get; private set; }

    /// <summary>The player asked for calmer motion: the engine's own animations (a button's squash and spring) stay still.</summary>
    public bool ReduceMotion { get; set; }

    /// <summary>The frame rate the window aims for while focused; 0 or less runs unthrottled.</summary>
    public int TargetFrameRate
    {
        get => _targetFrameRate;
        set
        {
            _targetFrameRate = value;
            if (_started) Window.SetTargetFrameRate(FrameRate.Effective(value, Options.UnfocusedFrameRate, _focused));
        }
    }

    /// <summary>The game's own choice of rate: taken only when the player did not ask for one (<see cref="GameHostOptions.KeepsTargetFrameRate"/>).</summary>
    public void SetDefaultFrameRate(int framesPerSecond)
    {
        if (!Options.KeepsTargetFrameRate) TargetFrameRate = framesPerSecond;
    }

    /// <summary>False while another window has the keyboard: the game then draws at <see cref="GameHostOptions.UnfocusedFrameRate"/>.</summary>
    public bool IsFocused => _focused;

    /// <summary>True once the game was told to quit and has run OnApplicationQuit.</summary>
    public bool HasQuit { get; private set; }

    internal Hierarchy Hierarchy { get; }

    internal UiLayout Layout { get; }

    /// <summary>Runs frames until the game quits, or for at most <paramref name="maxFrames"/> frames.</summary>
    public void Run(int? maxFrames = null)
    {
        for (int frame = 0; maxFrames is null || frame < maxFrames; frame++)
        {
            if (!RunFrame()) return;
        }
    }

    /// <summary>Runs one frame; false once the game has quit.</summary>
    public bool RunFrame()
    {
        if (HasQuit) return false;
        if (!_started) StartUp();
        if (_quitRequested || Window.CloseRequested && !CloseVetoed())
        {
            Shutdown();
            return false;
        }
        if (Window.IsMinimized)
        {
            if (!IsPaused)
            {
                _pausedAt = _clock.GetTimestamp();
                SetPaused(true);
                Log.LogDebug("Minimized: the game is paused");
            }
            Window.WaitWhileMinimized();
            return true;
        }
        if (IsPaused)
        {
            SetPaused(false);
            _lastTimestamp = _clock.GetTimestamp();
            Log.LogDebug(string.Create(System.Globalization.CultureInfo.InvariantCulture,
                $"Restored: the game resumes after {_clock.GetElapsedTime(_pausedAt, _lastTimestamp).TotalSeconds:F1} s"));
        }
        if (Window.IsFocused != _focused)
        {
            _focused = !_focused;
            TargetFrameRate = _targetFrameRate;
        }

        long now = _clock.GetTimestamp();
        double elapsed = _clock.GetElapsedTime(_lastTimestamp, now).TotalSeconds;
        double sinceStart = _clock.GetElapsedTime(_startTimestamp, now).TotalSeconds;
        _lastTimestamp = now;
        (int steps, double stepSeconds) = FrameRate.ModelSteps(elapsed, _targetFrameRate, Options.UnfocusedFrameRate, _focused);
        for (int step = 1; step <= steps; step++)
        {
            Time.Advance(stepSeconds, sinceStart - stepSeconds * (steps - step));
            Step(pollInput: step == 1);
        }

        _frameRenderer.Render();
        Audio.Update();
        return true;
    }

    /// <summary>Asked before the player's close of the window ends the game; none closes at once.</summary>
    public ICloseGuard? CloseGuard { get; set; }

    /// <summary>The guard kept the game running and the window let the close be withdrawn.</summary>
    private bool CloseVetoed() => CloseGuard is { } guard && !guard.AllowsClose() && Window.TryCancelClose();

    /// <summary>Ends the game before the next frame: OnApplicationQuit to every live component, then the scenes unload.</summary>
    public void Quit() => _quitRequested = true;

    /// <summary>The node at a path such as "Canvas/TopBar/Coins" in the active or persistent scene.</summary>
    public Node? Find(string path) => Scenes.Find(path);

    /// <summary>Lays out the interface now, so that screen rectangles are current (the frame does this on its own).</summary>
    public void UpdateLayout() => Layout.Run();

    /// <summary>Everything of a frame but the drawing; a frame drawn at a low rate runs several, so the game stays exact.</summary>
    private void Step(bool pollInput)
    {
        _snapshot.BeginFrame();
        if (pollInput) Backend.Input.Poll(_snapshot);
        Input.Update(_snapshot);
        EventSystem.Process();

        RunUpdates();
        Routines.StepFrame();
        Tweens.Update();
        Layout.Run();

        Routines.StepEndOfFrame();
        int version = Hierarchy.Version;
        Hierarchy.FlushDestroys();
        Scenes.EndOfFrame();
        if (Hierarchy.Version != version) Layout.Run();
    }

    private void StartUp()
    {
        _started = true;
        _focused = Window.IsFocused;
        Window.SetTargetFrameRate(FrameRate.Effective(_targetFrameRate, Options.UnfocusedFrameRate, _focused));
        _startTimestamp = _clock.GetTimestamp();
        _lastTimestamp = _startTimestamp;
        Scenes.Start();
    }

    private void RunUpdates()
    {
        List<Component> components = Hierarchy.UpdatingComponents(Scenes);
        for (int i = 0; i < components.Count; i++)
        {
            Component component = components[i];
            if (!component.IsActiveAndEnabled) continue;
            if (!component.IsStarted)
            {
                component.RunStart();
                if (!component.IsActiveAndEnabled) continue;
            }
            if ((component.Hooks & FrameHooks.Update) != 0) component.CallUpdate();
        }
        components = Hierarchy.LateUpdatingComponents(Scenes);
        for (int i = 0; i < components.Count; i++)
        {
            Component component = components[i];
            if (component.IsStarted && component.IsActiveAndEnabled) component.CallLateUpdate();
        }
    }

    private void SetPaused(bool paused)
    {
        IsPaused = paused;
        List<Component> components = Hierarchy.LiveComponents(Scenes);
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].IsAwake && !components[i].IsDestroyed) components[i].CallApplicationPause(paused);
        }
    }

    private void Shutdown()
    {
        HasQuit = true;
        List<Component> components = Hierarchy.LiveComponents(Scenes);
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].IsAwake && !components[i].IsDestroyed) components[i].CallApplicationQuit();
        }
        Scenes.UnloadAll();
    }
}
