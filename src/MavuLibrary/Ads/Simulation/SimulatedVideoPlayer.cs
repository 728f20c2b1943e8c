using System.Globalization;
using Engine;
using Engine.UI;

namespace MavuLibrary.Ads.Simulation;

/// <summary>
/// The "video" of the simulated networks: a full-screen overlay counting down the seconds, with a close button.
/// Watching to the end reports true; closing early reports false. One video at a time.
/// </summary>
public sealed class SimulatedVideoPlayer : Component
{
    private Node? _canvas;
    private Label? _countdown;
    private Button? _closeButton;
    private Action<bool>? _finished;
    private double _remaining;
    private int _shownSeconds = -1;

    public bool IsPlaying => _finished is not null;

    /// <summary>What the scene builder sets: the overlay's canvas, the countdown label and the close button.</summary>
    public void Construct(Node canvas, Label countdown, Button closeButton)
    {
        _canvas = canvas;
        _countdown = countdown;
        _closeButton = closeButton;
    }

    /// <summary>Starts a video of <paramref name="seconds"/>; false when one is already playing.</summary>
    public bool TryPlay(int seconds, Action<bool> finished)
    {
        ArgumentNullException.ThrowIfNull(finished);
        if (IsPlaying) return false;
        _finished = finished;
        _remaining = seconds;
        ShowCountdown();
        Canvas.SetActive(true);
        return true;
    }

    /// <summary>The player gives up: the video ends unwatched.</summary>
    public void CloseEarly() => Finish(watched: false);

    protected override void Awake()
    {
        if (_closeButton is null) throw NotConstructed();
        _closeButton.OnClick.AddListener(CloseEarly);
    }

    protected override void Update()
    {
        if (!IsPlaying) return;
        _remaining -= Time.UnscaledDeltaTime;
        if (_remaining <= 0)
        {
            Finish(watched: true);
            return;
        }
        ShowCountdown();
    }

    protected override void OnDestroy() => _closeButton?.OnClick.RemoveListener(CloseEarly);

    private Node Canvas => _canvas ?? throw NotConstructed();

    private void Finish(bool watched)
    {
        Action<bool>? finished = _finished;
        if (finished is null) return;
        _finished = null;
        Canvas.SetActive(false);
        finished(watched);
    }

    /// <summary>Rewrites the label only when the whole second changes.</summary>
    private void ShowCountdown()
    {
        int seconds = (int)Math.Ceiling(_remaining);
        if (seconds == _shownSeconds || _countdown is null) return;
        _shownSeconds = seconds;
        _countdown.Text = seconds.ToString(CultureInfo.InvariantCulture);
    }

    private InvalidOperationException NotConstructed() => new($"{nameof(SimulatedVideoPlayer)} on '{Node.Path}' was not constructed");
}
