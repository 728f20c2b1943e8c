using System.Globalization;
using static MavuLibrary.UI.TimeParts;

namespace MavuLibrary.UI;

/// <summary>The number of the largest whole unit only, without a unit mark or leading zeros.</summary>
public sealed class SingleTimeConvertor : UnitTimeConvertor
{
    public SingleTimeConvertor(ITimeUnitTexts? units = null) : base(units) { }

    protected override bool TryFormat(int n, string day, string hour, string minute, string second, Span<char> destination, out int written)
    {
        int shown = IsAtLeast(n, SecondsPerDay) ? n / SecondsPerDay
            : IsAtLeast(n, SecondsPerHour) ? n / SecondsPerHour
            : IsAtLeast(n, SecondsPerMinute) ? n / SecondsPerMinute
            : n;
        return shown.TryFormat(destination, out written, default, CultureInfo.InvariantCulture);
    }
}
