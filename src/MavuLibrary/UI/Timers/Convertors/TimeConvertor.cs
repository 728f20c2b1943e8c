/*
 * Picks the largest unit the time reaches, by magnitude, and writes it with the next smaller one;
 * minutes and seconds are the floor, so 45 s reads "00m : 45s".
 */
using static MavuLibrary.UI.TimeParts;

namespace MavuLibrary.UI;

/// <summary>Two units: days and hours, or hours and minutes, or minutes and seconds ("2d : 07h", "02m : 05s").</summary>
public sealed class TimeConvertor : UnitTimeConvertor
{
    private const string _separator = " : ";

    public TimeConvertor(ITimeUnitTexts? units = null) : base(units) { }

    protected override bool TryFormat(int n, string day, string hour, string minute, string second, Span<char> destination, out int written)
    {
        TimeText text = new(destination);
        if (IsAtLeast(n, SecondsPerDay))
            return text.Number(n / SecondsPerDay).Text(day).Text(_separator).TwoDigits(n % SecondsPerDay / SecondsPerHour).Text(hour).End(out written);

        // Under a day the remainder equals n. For 7500 s, 7500 / 3600 = 2 hours and 300 / 60 = 5
        // minutes remain, giving "02h : 05m".
        int r = n % SecondsPerDay;
        if (IsAtLeast(r, SecondsPerHour))
            return text.TwoDigits(r / SecondsPerHour).Text(hour).Text(_separator).TwoDigits(r % SecondsPerHour / SecondsPerMinute).Text(minute).End(out written);

        return text.TwoDigits(r / SecondsPerMinute).Text(minute).Text(_separator).TwoDigits(r % SecondsPerMinute).Text(second).End(out written);
    }
}
