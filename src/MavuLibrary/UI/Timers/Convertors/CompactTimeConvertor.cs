using static MavuLibrary.UI.TimeParts;

namespace MavuLibrary.UI;

/// <summary>The two largest units, with spaces and no padding of the first: "3d 4h", "1h 05m", "2m 30s", "45s".</summary>
public sealed class CompactTimeConvertor : UnitTimeConvertor
{
    public CompactTimeConvertor(ITimeUnitTexts? units = null) : base(units) { }

    protected override string Format(int n, string day, string hour, string minute, string second)
    {
        if (n < 0) n = 0;
        if (n >= SecondsPerDay)
            return Digits(n / SecondsPerDay) + day + " " + Digits(n % SecondsPerDay / SecondsPerHour) + hour;
        if (n >= SecondsPerHour)
            return Digits(n / SecondsPerHour) + hour + " " + TwoDigits(n % SecondsPerHour / SecondsPerMinute) + minute;
        if (n >= SecondsPerMinute)
            return Digits(n / SecondsPerMinute) + minute + " " + TwoDigits(n % SecondsPerMinute) + second;
        return Digits(n) + second;
    }
}
