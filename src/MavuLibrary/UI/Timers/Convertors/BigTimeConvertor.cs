using System.Globalization;
using static MavuLibrary.UI.TimeParts;

namespace MavuLibrary.UI;

/// <summary>Three units: days, hours and minutes, or hours, minutes and seconds (hours shown also when 0).</summary>
public sealed class BigTimeConvertor : UnitTimeConvertor
{
    public BigTimeConvertor(ITimeUnitTexts? units = null) : base(units) { }

    protected override string Format(int n, string day, string hour, string minute, string second)
    {
        int withinDay = n % SecondsPerDay;
        int hours = withinDay / SecondsPerHour;
        int minutes = withinDay % SecondsPerHour / SecondsPerMinute;
        if (IsAtLeast(n, SecondsPerDay))
        {
            return string.Format(CultureInfo.InvariantCulture, "{0}{1} : {2}{3} : {4}{5}",
                Digits(n / SecondsPerDay), day, TwoDigits(hours), hour, TwoDigits(minutes), minute);
        }

        return TwoDigits(hours) + hour + " : " + TwoDigits(minutes) + minute + " : " + TwoDigits(withinDay % SecondsPerMinute) + second;
    }
}
