using static MavuLibrary.UI.TimeParts;

namespace MavuLibrary.UI;

/// <summary>The number of the largest whole unit only, without a unit mark or leading zeros.</summary>
public sealed class SingleTimeConvertor : UnitTimeConvertor
{
    public SingleTimeConvertor(ITimeUnitTexts? units = null) : base(units) { }

    protected override string Format(int n, string day, string hour, string minute, string second)
    {
        if (IsAtLeast(n, SecondsPerDay)) return Digits(n / SecondsPerDay);
        if (IsAtLeast(n, SecondsPerHour)) return Digits(n / SecondsPerHour);
        if (IsAtLeast(n, SecondsPerMinute)) return Digits(n / SecondsPerMinute);
        return Digits(n);
    }
}
