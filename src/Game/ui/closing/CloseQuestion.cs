using Engine;
using Engine.Hosting;
using Engine.UI;
using Game.Platform;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// When the player chose to be asked, closing the window first shows what time away would pay, with Quit and Stay.
/// A second close while the question is shown closes at once.
/// </summary>
public sealed class CloseQuestion : Component, ICloseGuard
{
    private Window? _window;
    private DesktopSettings? _settings;

    public void Construct(Window window, Button quit, Button stay, DesktopSettings settings)
    {
        _window = window;
        _settings = settings;
        quit.OnClick.AddListener(() => Host.Quit());
        stay.OnClick.AddListener(window.Close);
    }

    public bool IsAsking => _window is { Node.ActiveSelf: true };

    public bool AllowsClose()
    {
        if (_settings is not { AskBeforeClosing: true } || IsAsking) return true;
        Ask();
        return false;
    }

    /// <summary>Shows the question (a close asked for, or <c>--open close</c> for a picture of it).</summary>
    public void Ask() => _window!.Open();

    protected override void OnEnable() => Host.CloseGuard = this;

    protected override void OnDisable()
    {
        if (ReferenceEquals(Host.CloseGuard, this)) Host.CloseGuard = null;
    }
}
