using Engine;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

using Timer = MavuLibrary.UI.Timer;

namespace Game.UI;

/// <summary>Puts a countdown's time left into a localized format ("Ends in {0}"), once per second of change.</summary>
public sealed class CountdownFormattedText : Component
{
    private Timer? _timer;
    private FormattedLocalizationTmp? _text;
    private ITimeConvertor? _convertor;
    private string? _shown;

    public void Construct(Timer timer, FormattedLocalizationTmp text, ITimeConvertor convertor)
    {
        _timer = timer;
        _text = text;
        _convertor = convertor;
    }

    protected override void OnEnable() => TimerOf().Tick += OnTick;

    protected override void OnDisable() => TimerOf().Tick -= OnTick;

    private Timer TimerOf() => _timer ?? throw new InvalidOperationException($"CountdownFormattedText on '{Node.Path}' needs a timer");

    private void OnTick(TimeSpan left)
    {
        string text = _convertor!.GetStringTime(left.TotalSeconds);
        // The convertor hands back the same text until the whole seconds change: format only then.
        if (ReferenceEquals(text, _shown)) return;
        _shown = text;
        _text!.SetValue(text);
    }
}
