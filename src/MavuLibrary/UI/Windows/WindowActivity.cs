using MavuLibrary.Common;

namespace MavuLibrary.UI;

/// <summary>
/// The open windows, oldest first: the back key closes the one opened last. While the tutorial runs, opened windows
/// are not registered. One per running game, reached through <see cref="Instance"/>, while its scene runs.
/// </summary>
public sealed class WindowActivity : Engine.Component
{
    private readonly List<Window> _windows = [];
    private ITutorialState? _stateTutorial;

    public static WindowActivity? Instance => Singleton<WindowActivity>.Instance;

    /// <summary>The registered windows, oldest first.</summary>
    public IReadOnlyList<Window> Windows => _windows;

    public void Construct(ITutorialState stateTutorial) => _stateTutorial = stateTutorial;

    public void Add(Window window)
    {
        if (_stateTutorial is { IsTutorialCompleted: false }) return;
        _windows.Add(window);
        window.Closed += OnWindowClosed;
    }

    public void CloseLastWindow()
    {
        if (_windows.Count == 0) return;
        Window last = _windows[^1];
        _windows.RemoveAt(_windows.Count - 1);
        last.Closed -= OnWindowClosed;
        last.Close();
    }

    protected override void Awake()
    {
        if (!ReferenceEquals(Singleton<WindowActivity>.Register(this, IsGone), this)) Node.Destroy();
    }

    protected override void Update()
    {
        if (Input.BackPressed) CloseLastWindow();
    }

    protected override void OnDestroy() => Singleton<WindowActivity>.Unregister(this);

    /// <summary>An instance whose scene is no longer running (its host quit or its node went) gives way to a new one.</summary>
    private static bool IsGone(WindowActivity activity) =>
        activity.Node.IsDestroyed || activity.Node.IsDestroyPending || activity.Host.HasQuit || !activity.Node.Scene.IsLoaded;

    private void OnWindowClosed(Window window)
    {
        for (int i = _windows.Count - 1; i >= 0; i--)
        {
            if (_windows[i] != window) continue;
            window.Closed -= OnWindowClosed;
            _windows.RemoveAt(i);
        }
    }
}
