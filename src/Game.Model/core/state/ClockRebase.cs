using Game.Data;

namespace Game;

/// <summary>
/// A save whose latest moment lies far ahead of the wall clock was made on a clock set wrong. Within a short
/// way back the game simply waits for the clock to catch up; further back it takes the wall clock as right and
/// brings every wait that the future clock started down to at most its own length from now, so nothing stays
/// locked and nothing is granted twice.
/// </summary>
public static class ClockRebase
{
    /// <summary>How far the clock may run back before the saved future is taken as a mistake.</summary>
    public static readonly TimeSpan Tolerance = TimeSpan.FromDays(2);

    private static readonly TimeSpan _prestigeWait = TimeSpan.FromSeconds(300);

    /// <summary>The moment the game's clock starts from: the save's latest moment, or now when that is a mistake.</summary>
    public static DateTimeOffset Apply(SavedData data, DateTimeOffset wallNow, TimeZoneInfo zone, ILogger logger)
    {
        SystemDataSavedData system = data.SystemData;
        long latestFileTime = Math.Max(system.DateLatestSeen, system.DateSaved);
        DateTimeOffset latest = latestFileTime <= 0 ? wallNow : FromFileTime(latestFileTime);
        if (latest - wallNow <= Tolerance)
            return latest;

        long now = wallNow.UtcDateTime.ToFileTimeUtc();
        DateTime localNow = TimeZoneInfo.ConvertTime(wallNow, zone).DateTime;
        logger.Warning($"The saved game was last played at {latest:u}, later than the clock's {wallNow:u}; its waits start again from now.");
        system.DateSaved = Math.Min(system.DateSaved, now);
        system.DateLatestSeen = now;
        data.FreeCalendar.DateNextRecive = AtMost(data.FreeCalendar.DateNextRecive, wallNow + TimeSpan.FromMinutes(Purchasing.FreeCalendar.IntervalMinutes));
        data.FreeDailyChest.DateRecived = AtMost(data.FreeDailyChest.DateRecived, FileTime.FromLocal(localNow.Date, zone));
        data.Prestige.DateNextReceive = AtMost(data.Prestige.DateNextReceive, wallNow + _prestigeWait);
        long today = FileTime.FromLocal(localNow.Date, zone);
        RedateOffers(data.PromoOffers.DailyOffers.Offers, today, now);
        data.PromoOffers.DailyOffers.DateCreated = AtMost(data.PromoOffers.DailyOffers.DateCreated, now);
        RedateOffers(data.PromoOffers.WeeklyOffers.Offers, today, now);
        data.PromoOffers.WeeklyOffers.DateCreated = AtMost(data.PromoOffers.WeeklyOffers.DateCreated, now);
        RedateOffers(data.PromoOffers.MonthlyOffers.Offers, today, now);
        data.PromoOffers.MonthlyOffers.DateCreated = AtMost(data.PromoOffers.MonthlyOffers.DateCreated, now);
        return wallNow;
    }

    private static DateTimeOffset FromFileTime(long fileTime) =>
        fileTime >= GameClock.Latest.UtcDateTime.ToFileTimeUtc() ? GameClock.Latest : new DateTimeOffset(DateTime.FromFileTimeUtc(fileTime));

    private static long AtMost(long fileTime, DateTimeOffset limit) => AtMost(fileTime, limit.UtcDateTime.ToFileTimeUtc());

    private static long AtMost(long fileTime, long limit) => fileTime > limit ? limit : fileTime;

    private static void RedateOffers(List<TempOfferSavedData> offers, long today, long now)
    {
        foreach (TempOfferSavedData offer in offers)
        {
            if (offer.DateCreated > now)
                offer.DateCreated = today;
        }
    }
}
