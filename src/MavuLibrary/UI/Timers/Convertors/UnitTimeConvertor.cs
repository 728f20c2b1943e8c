namespace MavuLibrary.UI;

/// <summary>
/// A time text built from whole seconds and the unit marks. The last text is kept and given again while neither the
/// whole seconds nor the marks change, so a countdown shown every frame builds a new string only once a second; a
/// label that takes the characters (<see cref="TryWriteTime"/>) builds none.
/// </summary>
public abstract class UnitTimeConvertor : ITimeConvertor
{
    private const int _longestText = 128;
    private readonly ITimeUnitTexts? _units;
    private string? _lastText;
    private int _lastSeconds;
    private string? _lastDay;
    private string? _lastHour;
    private string? _lastMinute;
    private string? _lastSecond;

    /// <param name="units">The unit marks; the shared marks of the current language when none are given.</param>
    protected UnitTimeConvertor(ITimeUnitTexts? units) => _units = units;

    public string GetStringTime(double seconds)
    {
        int n = TimeParts.WholeSeconds(seconds);
        ITimeUnitTexts units = _units ?? LocalizedTimeUnits.Shared;
        string day = units.Day, hour = units.Hour, minute = units.Minute, second = units.Second;
        if (_lastText is not null && n == _lastSeconds && ReferenceEquals(day, _lastDay) && ReferenceEquals(hour, _lastHour)
            && ReferenceEquals(minute, _lastMinute) && ReferenceEquals(second, _lastSecond))
        {
            return _lastText;
        }

        _lastSeconds = n;
        _lastDay = day;
        _lastHour = hour;
        _lastMinute = minute;
        _lastSecond = second;
        Span<char> text = stackalloc char[_longestText];
        _lastText = TryFormat(n, day, hour, minute, second, text, out int written)
            ? new string(text[..written])
            : throw new InvalidOperationException($"A time text of {n} s is longer than {_longestText} characters: check the unit marks");
        return _lastText;
    }

    public bool TryWriteTime(double seconds, Span<char> destination, out int written)
    {
        ITimeUnitTexts units = _units ?? LocalizedTimeUnits.Shared;
        return TryFormat(TimeParts.WholeSeconds(seconds), units.Day, units.Hour, units.Minute, units.Second, destination, out written);
    }

    protected abstract bool TryFormat(int seconds, string day, string hour, string minute, string second, Span<char> destination, out int written);
}
