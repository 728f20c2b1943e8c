using Game.Data;

namespace Game.Tests.Offers;

/// <summary>Calendar days for the calendar tests: one coin reward per day, three days to a row.</summary>
internal static class CalendarFixture
{
    public static FreeCalendarConfig Day(int day, int line, params SingleOfferData[] rewards) =>
        new(new FreeCalendarConfigData { Day = day, Line = line, Count = day, Rewards = rewards });

    public static List<FreeCalendarConfig> Week() =>
        [.. Enumerable.Range(1, 7).Select(day => Day(day, (day + 2) / 3, new SingleOfferData { Type = RewardType.Gems, Count = day }))];
}
