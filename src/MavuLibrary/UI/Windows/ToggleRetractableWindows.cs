using Engine;
using Engine.UI;

namespace MavuLibrary.UI;

/// <summary>
/// A group of slide-in panels of which at most one is out: a button brings its panel out or sends it back; pressing
/// another panel's button sends the active one in first and brings the other out once it is in.
/// </summary>
public sealed class ToggleRetractableWindows : Component
{
    private readonly List<ToggleWindowData> _windowCollection = [];
    private IWindowAnimation? _activeWindow;
    private IWindowAnimation? _nextWindow;
    private StatusWindowMoveType _status = StatusWindowMoveType.Close;

    public StatusWindowMoveType Status => _status;

    public IWindowAnimation? ActiveWindow => _activeWindow;

    public IWindowAnimation? NextWindow => _nextWindow;

    public void Add(Node window, Button toggleButton) => _windowCollection.Add(new ToggleWindowData(window, toggleButton));

    public void TryOpenWindow(IWindowAnimation window)
    {
        if (window == _nextWindow) return;
        if (_status == StatusWindowMoveType.Close)
        {
            _activeWindow = window;
            OpenWindow();
            return;
        }

        IWindowAnimation active = _activeWindow!;
        if (window != active)
        {
            _nextWindow = window;
            _status = StatusWindowMoveType.Closing;
            active.Opened -= OnWindowOpened;
            active.Close();
        }
        else if (_status == StatusWindowMoveType.Closing)
        {
            _status = StatusWindowMoveType.Opening;
            _nextWindow = null;
            active.Opened += OnWindowOpened;
            Open(active);
        }
        else
        {
            _status = StatusWindowMoveType.Closing;
            active.Opened -= OnWindowOpened;
            active.Close();
        }
    }

    protected override void Awake()
    {
        foreach (ToggleWindowData entry in _windowCollection)
        {
            IWindowAnimation? animation = entry.Window.GetComponent<IWindowAnimation>();
            if (animation is null) continue;
            entry.ToggleButton.OnClick.AddListener(() => TryOpenWindow(animation));
        }
    }

    private void OpenWindow()
    {
        IWindowAnimation active = _activeWindow!;
        _status = StatusWindowMoveType.Opening;
        _nextWindow = null;
        active.Opened += OnWindowOpened;
        active.Closed += OnWindowClosed;
        Open(active);
    }

    /// <summary>Through the panel's window when it has one, so that the back key can send it in.</summary>
    private static void Open(IWindowAnimation animation)
    {
        if (animation is Component { Node: var node } && node.GetComponent<Window>() is { } window) window.Open();
        else animation.Open();
    }

    private void OnWindowOpened()
    {
        _status = StatusWindowMoveType.Open;
        _activeWindow!.Opened -= OnWindowOpened;
    }

    private void OnWindowClosed()
    {
        _status = StatusWindowMoveType.Close;
        _activeWindow!.Closed -= OnWindowClosed;
        if (_nextWindow is null) return;
        _activeWindow = _nextWindow;
        OpenWindow();
    }
}
