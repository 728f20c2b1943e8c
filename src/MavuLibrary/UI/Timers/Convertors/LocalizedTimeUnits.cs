using MavuLibrary.LocalizationSpace;

namespace MavuLibrary.UI;

/// <summary>The unit marks in the current language ("short.day", "short.hour", "short.minute", "short.second").</summary>
public sealed class LocalizedTimeUnits : ITimeUnitTexts, IDisposable
{
    private static readonly object _lock = new();
    private static LocalizedTimeUnits? _shared;

    private readonly LocalizationValue _shortDay;
    private readonly LocalizationValue _shortHour;
    private readonly LocalizationValue _shortMinute;
    private readonly LocalizationValue _shortSecond;

    public LocalizedTimeUnits(ILocalization? localization = null)
    {
        _shortDay = new LocalizationValue("short.day", localization);
        _shortHour = new LocalizationValue("short.hour", localization);
        _shortMinute = new LocalizationValue("short.minute", localization);
        _shortSecond = new LocalizationValue("short.second", localization);
        _shortSecond.Changed += OnLanguageChanged;
    }

    /// <summary>Raised once all four marks have followed a change of language.</summary>
    public event Action? Changed;

    /// <summary>The marks every convertor shares, bound to the running game's localization service.</summary>
    public static LocalizedTimeUnits Shared
    {
        get
        {
            lock (_lock)
            {
                Localization? service = Localization.Instance;
                if (_shared is null || !ReferenceEquals(_shared._shortDay.Localization, service))
                {
                    _shared?.Dispose();
                    _shared = new LocalizedTimeUnits(service);
                }
                return _shared;
            }
        }
    }

    public string Day => _shortDay.Value;

    public string Hour => _shortHour.Value;

    public string Minute => _shortMinute.Value;

    public string Second => _shortSecond.Value;

    public void Dispose()
    {
        _shortSecond.Changed -= OnLanguageChanged;
        _shortDay.Dispose();
        _shortHour.Dispose();
        _shortMinute.Dispose();
        _shortSecond.Dispose();
    }

    private void OnLanguageChanged() => Changed?.Invoke();
}
