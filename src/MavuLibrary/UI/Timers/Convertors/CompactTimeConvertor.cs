/*
 * Tests the units from largest to smallest, so the first match decides the pair written, and the
 * last branch only sees times under a minute.
 */
using static MavuLibrary.UI.TimeParts;

namespace MavuLibrary.UI;

/// <summary>The two largest units, with spaces and no padding of the first: "3d 4h", "1h 05m", "2m 30s", "45s".</summary>
public sealed class CompactTimeConvertor : UnitTimeConvertor
{
    private const string _space = " ";

    public CompactTimeConvertor(ITimeUnitTexts? units = null) : base(units) { }

    protected override bool TryFormat(int n, string day, string hour, string minute, string second, Span<char> destination, out int written)
    {
        TimeText text = new(destination);
        // A negative time is shown as zero, "0s" with English marks, so the branches below need no
        // sign handling.
        if (n < 0) n = 0;
        if (n >= SecondsPerDay)
            return text.Number(n / SecondsPerDay).Text(day).Text(_space).Number(n % SecondsPerDay / SecondsPerHour).Text(hour).End(out written);
        // For 3900 s this gives 1 hour and 300 / 60 = 5 minutes, padded to "1h 05m".
        if (n >= SecondsPerHour)
            return text.Number(n / SecondsPerHour).Text(hour).Text(_space).TwoDigits(n % SecondsPerHour / SecondsPerMinute).Text(minute).End(out written);
        if (n >= SecondsPerMinute)
            return text.Number(n / SecondsPerMinute).Text(minute).Text(_space).TwoDigits(n % SecondsPerMinute).Text(second).End(out written);
        return text.Number(n).Text(second).End(out written);
    }
}
