/*
 * Listens to the timer's ticks while enabled and turns each time left into label text through the
 * convertor. Construct must supply the timer before the first enable, or OnEnable throws.
 */
using Engine;
using Engine.UI;

namespace MavuLibrary.UI;

/// <summary>Shows a timer's time left as text; after the timer stops the label keeps its last text.</summary>
public sealed class TimerDisplay : Component
{
    private const int _longestText = 128;
    private Timer? _timer;
    private Label? _timerRenderer;
    private ITimeConvertor? _timeConvertor;

    public void Construct(Timer timer, Label label, ITimeConvertor? convertor = null)
    {
        _timer = timer;
        _timerRenderer = label;
        _timeConvertor = convertor;
    }

    public void SetTimeConvertor(ITimeConvertor convertor) => _timeConvertor = convertor;

    /// <summary>Shows or stops following the timer.</summary>
    public void SeActive(bool isActive) => Enabled = isActive;

    /// <summary>
    /// Only fills a gap, so a convertor given earlier is kept.
    /// </summary>
    protected override void Awake() => _timeConvertor ??= new TimeConvertor();

    protected override void OnEnable() => TimerOf().Tick += OnTick;

    protected override void OnDisable() => TimerOf().Tick -= OnTick;

    private Timer TimerOf() => _timer ?? throw new InvalidOperationException($"TimerDisplay on '{Node.Path}' needs a timer");

    private void OnTick(TimeSpan left)
    {
        // The stack buffer spares a string per frame. Only when the text does not fit is a string
        // built instead; a UnitTimeConvertor has the same 128-character limit there and throws.
        Span<char> text = stackalloc char[_longestText];
        if (_timeConvertor!.TryWriteTime(left.TotalSeconds, text, out int written)) _timerRenderer!.SetText(text[..written]);
        else _timerRenderer!.Text = _timeConvertor.GetStringTime(left.TotalSeconds);
    }
}
