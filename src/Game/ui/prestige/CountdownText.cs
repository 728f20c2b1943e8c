/*
 * Turns the ticks of a shared Timer into text on a row that is visible only while the countdown
 * runs. While enabled, it listens to the timer: a start shows the row and writes the first text, a
 * tick passes the time left to Show, and a stop hides the row. Construct must come first, since
 * enabling and disabling both throw without a timer.
 */
using Engine;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;
using Timer = MavuLibrary.UI.Timer;

namespace Game.UI;

/// <summary>
/// Shows a running countdown in a localized format ("Available in {0}") and hides its row once it is over. The text
/// changes once a second, not every frame.
/// </summary>
public sealed class CountdownText : Component
{
    private Timer? _timer;
    private FormattedLocalizationTmp? _text;
    private Node? _row;
    private ITimeConvertor? _convertor;
    private int _shownSeconds = -1;

    public void Construct(Timer timer, FormattedLocalizationTmp text, Node row, ITimeConvertor convertor)
    {
        _timer = timer;
        _text = text;
        _row = row;
        _convertor = convertor;
    }

    protected override void OnEnable()
    {
        Timer timer = TimerOf();
        timer.Started += OnStarted;
        timer.Stoped += OnStopped;
        timer.Tick += OnTick;
        _row!.SetActive(timer.IsActive);
    }

    protected override void OnDisable()
    {
        Timer timer = TimerOf();
        timer.Started -= OnStarted;
        timer.Stoped -= OnStopped;
        timer.Tick -= OnTick;
    }

    private Timer TimerOf() => _timer ?? throw new InvalidOperationException($"CountdownText on '{Node.Path}' needs a timer");

    private void OnStarted()
    {
        // No clamped value equals -1, so the first Show after a start writes its text even if the
        // last countdown ended on the same second.
        _shownSeconds = -1;
        _row!.SetActive(true);
        Show(TimerOf().EndTime - TimerOf().Now);
    }

    private void OnStopped() => _row!.SetActive(false);

    private void OnTick(TimeSpan left) => Show(left);

    private void Show(TimeSpan left)
    {
        // Rounds up, so 59.2 s left shows as 60 and 0.2 s as 1; a negative rest becomes 0.
        int seconds = Math.Max(0, (int)Math.Ceiling(left.TotalSeconds));
        if (seconds == _shownSeconds) return;
        _shownSeconds = seconds;
        _text!.SetValue(_convertor!.GetStringTime(seconds));
    }
}
