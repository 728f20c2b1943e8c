using Engine;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;
using Timer = MavuLibrary.UI.Timer;

namespace Game.UI;

/// <summary>
/// The window of one timed booster: what it does for how long per video, its time left while it runs, and the
/// buttons that pay for more time. It closes once a reward was paid.
/// </summary>
public sealed class BoosterWindow : Component
{
    private const double _secondsPerMinute = 60;

    private Window? _window;
    private FormattedLocalizationTmp? _description;
    private Node? _activeLine;
    private Timer? _timer;
    private IAdsWatching? _adsWatching;
    private ITimeConvertor? _convertor;
    private int _minutes;

    public Window Window => _window ?? throw new InvalidOperationException($"BoosterWindow on '{Node.Path}' needs Construct first");

    /// <summary>Scene settings: the window, its description, the line shown while the booster runs and its timer, and the ad buttons.</summary>
    public void Construct(Window window, FormattedLocalizationTmp description, Node activeLine, Timer timer, IAdsWatching adsWatching,
        ITimeConvertor convertor, int minutes)
    {
        _window = window;
        _description = description;
        _activeLine = activeLine;
        _timer = timer;
        _adsWatching = adsWatching;
        _convertor = convertor;
        _minutes = minutes;
    }

    protected override void OnEnable()
    {
        _description!.SetValue(_convertor!.GetStringTime(_minutes * _secondsPerMinute));
        _activeLine!.SetActive(_timer!.IsActive);
        _timer.Started += OnTimerStarted;
        _timer.Stoped += OnTimerStopped;
        _adsWatching!.Watched += OnWatched;
    }

    protected override void OnDisable()
    {
        _timer!.Started -= OnTimerStarted;
        _timer.Stoped -= OnTimerStopped;
        _adsWatching!.Watched -= OnWatched;
    }

    private void OnTimerStarted() => _activeLine!.SetActive(true);

    private void OnTimerStopped() => _activeLine!.SetActive(false);

    private void OnWatched(bool byVideo) => Window.Close();
}
