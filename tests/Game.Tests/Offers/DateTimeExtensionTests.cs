/*
 * Pins the next day, week and month boundaries used for expiry times. A row's label picks the
 * method under test by its prefix, and its text after the colon only describes the case.
 */
using MavuLibrary.Common;

namespace Game.Tests.Offers;

public class DateTimeExtensionTests
{
    /// <summary>
    /// The result is strictly later than the input: midnight gives the following midnight, and a
    /// Monday gives the Monday a week on. The 31 January row guards against skipping a short
    /// February.
    /// </summary>
    public static TheoryData<string, DateTime, DateTime> Boundaries => new()
    {
        { "day: afternoon", new(2026, 12, 23, 15, 30, 0), new(2026, 12, 24) },
        { "day: midnight itself", new(2026, 12, 23), new(2026, 12, 24) },
        { "day: new year's eve", new(2026, 12, 31, 23, 59, 59), new(2027, 1, 1) },
        { "week: Sunday", new(2026, 12, 27, 23, 0, 0), new(2026, 12, 28) },
        { "week: Monday", new(2026, 12, 21, 10, 0, 0), new(2026, 12, 28) },
        { "week: Saturday", new(2026, 12, 26, 1, 0, 0), new(2026, 12, 28) },
        { "week: Wednesday across the year", new(2026, 12, 30), new(2027, 1, 4) },
        { "month: 31 January", new(2027, 1, 31, 23, 0, 0), new(2027, 2, 1) },
        { "month: 15 December", new(2026, 12, 15), new(2027, 1, 1) },
        { "month: 1 February", new(2027, 2, 1), new(2027, 3, 1) },
    };

    [Theory]
    [MemberData(nameof(Boundaries))]
    public void Each_boundary_is_the_next_midnight_of_its_kind(string boundary, DateTime time, DateTime expected)
    {
        // Anything other than day or week falls to the month arm, so a mistyped prefix would test
        // NextMonth.
        DateTime actual = boundary[..boundary.IndexOf(':')] switch
        {
            "day" => time.NextDay(),
            "week" => time.NextWeek(),
            _ => time.NextMonth(),
        };

        Assert.Equal(expected, actual);
    }
}
