using Engine;
using Engine.UI;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// A small tag beside a buy button: "in 2m 30s" at the current income, "now" once affordable, hidden while there is
/// no income to wait for. It looks again once a second; a text is built only when the whole seconds change.
/// </summary>
public sealed class TimeToAffordLabel : Component
{
    private const float _intervalSeconds = 1;
    private const double _hidden = -1;

    private readonly CompactTimeConvertor _convertor = new();
    private Label? _label;
    private Node? _tag;
    private Func<double>? _price;
    private IValue<double>? _balance;
    private IncomeMeter? _income;
    private LocalizationValue? _inFormat;
    private LocalizationValue? _now;
    private float _untilRefresh;
    private double _shownSeconds = double.NaN;

    public string Text => _label?.Text ?? string.Empty;

    public bool IsShown => _tag?.ActiveSelf ?? false;

    /// <summary>The tag that shows or hides, and its label.</summary>
    public void Construct(Node tag, Label label)
    {
        _tag = tag;
        _label = label;
    }

    /// <param name="price">What the button charges now.</param>
    public void Construct(Func<double> price, IValue<double> balance, IncomeMeter income)
    {
        _price = price;
        _balance = balance;
        _income = income;
    }

    /// <summary>Looks at the price, balance and income now.</summary>
    public void Refresh()
    {
        if (_price is null || _balance is null || _income is null) return;
        double? seconds = TimeToAfford.Seconds(_price(), _balance.Value, _income.PerSecond);
        Show(seconds ?? _hidden);
    }

    protected override void OnEnable()
    {
        _inFormat ??= new LocalizationValue("ui.afford.in");
        _now ??= new LocalizationValue("ui.afford.now");
        _inFormat.Changed += OnLanguageChanged;
        _untilRefresh = 0;
        Refresh();
    }

    protected override void OnDisable()
    {
        if (_inFormat is not null) _inFormat.Changed -= OnLanguageChanged;
    }

    protected override void OnDestroy()
    {
        _inFormat?.Dispose();
        _now?.Dispose();
    }

    protected override void Update()
    {
        _untilRefresh -= Time.UnscaledDeltaTime;
        if (_untilRefresh > 0) return;
        _untilRefresh = _intervalSeconds;
        Refresh();
    }

    private void OnLanguageChanged()
    {
        _shownSeconds = double.NaN;
        Refresh();
    }

    private void Show(double seconds)
    {
        if (seconds.Equals(_shownSeconds)) return;
        _shownSeconds = seconds;
        _tag!.SetActive(seconds != _hidden);
        if (seconds == _hidden) return;
        _label!.Text = seconds == 0 ? _now!.Value : LocalizedFormat.Apply(_inFormat!.Value, _convertor.GetStringTime(seconds));
    }
}
