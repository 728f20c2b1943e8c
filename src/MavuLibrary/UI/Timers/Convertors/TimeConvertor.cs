using System.Globalization;
using static MavuLibrary.UI.TimeParts;

namespace MavuLibrary.UI;

/// <summary>Two units: days and hours, or hours and minutes, or minutes and seconds ("2d : 07h", "02m : 05s").</summary>
public sealed class TimeConvertor : UnitTimeConvertor
{
    public TimeConvertor(ITimeUnitTexts? units = null) : base(units) { }

    protected override string Format(int n, string day, string hour, string minute, string second)
    {
        if (IsAtLeast(n, SecondsPerDay))
        {
            return string.Format(CultureInfo.InvariantCulture, "{0}{1} : {2}{3}",
                Digits(n / SecondsPerDay), day, TwoDigits(n % SecondsPerDay / SecondsPerHour), hour);
        }

        int r = n % SecondsPerDay;
        if (IsAtLeast(r, SecondsPerHour))
        {
            return TwoDigits(r / SecondsPerHour) + hour + " : " + TwoDigits(r % SecondsPerHour / SecondsPerMinute) + minute;
        }

        return TwoDigits(r / SecondsPerMinute) + minute + " : " + TwoDigits(r % SecondsPerMinute) + second;
    }
}
