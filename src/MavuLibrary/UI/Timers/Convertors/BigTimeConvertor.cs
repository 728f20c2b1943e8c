/*
 * Splits whole seconds by division and remainder and writes three units through one TimeText
 * chain, whose End reports whether all of it fitted.
 */
using static MavuLibrary.UI.TimeParts;

namespace MavuLibrary.UI;

/// <summary>Three units: days, hours and minutes, or hours, minutes and seconds (hours shown also when 0).</summary>
public sealed class BigTimeConvertor : UnitTimeConvertor
{
    private const string _separator = " : ";

    public BigTimeConvertor(ITimeUnitTexts? units = null) : base(units) { }

    protected override bool TryFormat(int n, string day, string hour, string minute, string second, Span<char> destination, out int written)
    {
        TimeText text = new(destination);
        // For 93784 s one day is taken off, leaving 7384: 2 hours and 3 minutes, so "1d : 02h :
        // 03m" with English marks. Below a day, 125 s gives "00h : 02m : 05s".
        int withinDay = n % SecondsPerDay;
        int hours = withinDay / SecondsPerHour;
        int minutes = withinDay % SecondsPerHour / SecondsPerMinute;
        if (IsAtLeast(n, SecondsPerDay))
        {
            return text.Number(n / SecondsPerDay).Text(day).Text(_separator).TwoDigits(hours).Text(hour).Text(_separator)
                .TwoDigits(minutes).Text(minute).End(out written);
        }

        return text.TwoDigits(hours).Text(hour).Text(_separator).TwoDigits(minutes).Text(minute).Text(_separator)
            .TwoDigits(withinDay % SecondsPerMinute).Text(second).End(out written);
    }
}
