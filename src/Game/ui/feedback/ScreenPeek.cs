using Engine;
using Engine.UI;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// Shows the main screen for a moment while the factory window covers it (and the screen is not drawn), so that the
/// coins of a sale land on a coin counter the player can see; once the moment is over it is hidden again, unless the
/// window has started to close meanwhile.
/// </summary>
public sealed class ScreenPeek : Component
{
    private Canvas? _screen;
    private IWindowAnimation? _window;
    private bool _covered;
    private float _left;

    public void Construct(Canvas screen, IWindowAnimation window)
    {
        _screen = screen;
        _window = window;
    }

    /// <summary>Keeps the main screen drawn for at least <paramref name="seconds"/>.</summary>
    public void Peek(float seconds)
    {
        if (!_covered) return;
        _screen!.Enabled = true;
        _left = Math.Max(_left, seconds);
    }

    protected override void OnEnable()
    {
        _window!.Opened += OnOpened;
        _window.Closing += OnClosing;
    }

    protected override void OnDisable()
    {
        _window!.Opened -= OnOpened;
        _window.Closing -= OnClosing;
    }

    protected override void Update()
    {
        if (_left <= 0) return;
        _left -= Time.UnscaledDeltaTime;
        if (_left <= 0 && _covered) _screen!.Enabled = false;
    }

    private void OnOpened() => _covered = true;

    private void OnClosing()
    {
        _covered = false;
        _left = 0;
    }
}
