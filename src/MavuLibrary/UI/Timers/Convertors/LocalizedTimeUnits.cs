using System.Runtime.CompilerServices;
using MavuLibrary.LocalizationSpace;

namespace MavuLibrary.UI;

/// <summary>The unit marks in the current language ("short.day", "short.hour", "short.minute", "short.second").</summary>
public sealed class LocalizedTimeUnits : ITimeUnitTexts, IDisposable
{
    // one set of marks per localization service, so that games running side by side never share theirs
    private static readonly ConditionalWeakTable<Localization, LocalizedTimeUnits> _byService = new();
    private static readonly Lock _withoutServiceLock = new();
    private static LocalizedTimeUnits? _withoutService;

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

    /// <summary>The marks every convertor of the running game shares, bound to its localization service; empty marks when none runs.</summary>
    public static LocalizedTimeUnits Shared
    {
        get
        {
            if (Localization.Instance is { } service) return _byService.GetValue(service, static running => new LocalizedTimeUnits(running));
            lock (_withoutServiceLock) return _withoutService ??= new LocalizedTimeUnits();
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
