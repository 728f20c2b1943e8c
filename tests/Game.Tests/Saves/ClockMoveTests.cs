/*
 * Replays starts of one saved game at chosen clock times and counts what each start hands out.
 * ClockPlayer keeps a single clock, store and loader, and builds a new GameInfo for each start, so
 * what was already taken must survive through the save. Starts therefore depend on the ones before
 * them, and their order is part of each test.
 */
using Game.Purchasing;
using Game.Tests.Harness;

namespace Game.Tests.Saves;

/// <summary>
/// The player closes the game, moves the clock and starts again, each time taking whatever is offered: the daily
/// chest, the calendar day, the daily offers and the offline earnings. Time that runs backwards grants nothing again.
/// </summary>
public sealed class ClockMoveTests
{
    /// <summary>
    /// A new game is saved at this moment, and the clock times are offsets from it, apart from the
    /// two fixed far dates in the table.
    /// </summary>
    private static readonly DateTimeOffset _start = new(2026, 6, 1, 9, 0, 0, TimeSpan.Zero);

    /// <summary>What one start granted.</summary>
    public readonly record struct Granted(bool Chest, bool Calendar, int Offers, int OfflineSeconds);

    /// <summary>The clock at each start (after the first, an hour after a new game), and what that start grants.</summary>
    public static TheoryData<string, DateTimeOffset, Granted> Moves => new()
    {
        { "an hour after the new game", _start.AddHours(1), new(true, true, 2, 3600) },
        { "back a day", _start.AddHours(1).AddDays(-1), new(false, false, 0, 0) },
        { "to today again", _start.AddHours(1).AddMinutes(1), new(false, false, 0, 0) },
        { "forward a year", _start.AddYears(1), new(true, true, 2, 4 * 3600) },
        { "back again from the year ahead", _start.AddHours(2), new(false, false, 0, 0) },
        { "eight hours later", _start.AddHours(10).AddMinutes(1), new(false, true, 0, 4 * 3600) },
        { "to 1970", new DateTimeOffset(1970, 1, 1, 0, 0, 0, TimeSpan.Zero), new(false, false, 0, 0) },
        { "to 9999-12-30", new DateTimeOffset(9999, 12, 30, 0, 0, 0, TimeSpan.Zero), new(true, true, 2, 4 * 3600) },
        { "back to the day after the start", _start.AddDays(1), new(false, false, 0, 0) },
    };

    [Fact]
    public void Each_clock_move_grants_what_the_table_says()
    {
        // One player goes through the whole table, so a row's result rests on the rows above it;
        // moving or removing a row can change what later rows should grant.
        ClockPlayer player = new(_start);
        // Mismatches are gathered instead of asserted at once, so a failure lists every row that
        // differs.
        List<string> differences = [];
        foreach (object[] row in Moves)
        {
            (string move, DateTimeOffset clock, Granted expected) = ((string)row[0], (DateTimeOffset)row[1], (Granted)row[2]);
            // The offline column shows a ceiling of four hours: the start at ten hours and one
            // minute follows one at two hours, yet 4 * 3600 seconds are expected, not the full
            // eight hours.
            Granted granted = player.StartAt(clock);
            if (granted != expected) differences.Add($"{move}: expected {expected}, got {granted}");
        }

        Assert.Empty(differences);
    }

    [Fact]
    public void Moving_between_today_and_yesterday_ten_times_gives_one_chest_one_calendar_day_and_one_set_of_offers()
    {
        ClockPlayer player = new(_start);
        // This first start takes everything there is; the twenty that follow must add nothing.
        List<Granted> starts = [player.StartAt(_start.AddHours(1))];
        for (int move = 0; move < 10; move++)
        {
            // Each round goes back a day and then returns to today, a minute later than the round
            // before, so the last return is at one hour and nine minutes.
            starts.Add(player.StartAt(_start.AddHours(1).AddDays(-1).AddMinutes(move)));
            starts.Add(player.StartAt(_start.AddHours(1).AddMinutes(move)));
        }

        Assert.Equal(1, starts.Count(granted => granted.Chest));
        Assert.Equal(1, starts.Count(granted => granted.Calendar));
        Assert.Equal(2, starts.Sum(granted => granted.Offers));
    }

    [Fact]
    public void Four_hours_forward_and_back_again_pays_the_offline_hours_once()
    {
        ClockPlayer player = new(_start);
        int paid = 0;
        // Only the first jump may pay, giving 14400 seconds in total; paying on every jump forward
        // would give ten times as much.
        for (int move = 0; move < 10; move++)
        {
            paid += player.StartAt(_start.AddHours(4)).OfflineSeconds;
            paid += player.StartAt(_start).OfflineSeconds;
        }

        Assert.Equal(4 * 3600, paid);
    }

    /// <summary>A player who restarts the game at a clock of their choosing and takes everything offered.</summary>
    private sealed class ClockPlayer
    {
        private readonly MovableClock _time;
        private readonly MemorySavedGame _store;
        private readonly GameInfoLoader _loader;

        public ClockPlayer(DateTimeOffset start)
        {
            // The store and the loader share this clock, so setting Now moves both at once.
            _time = new MovableClock(start);
            _store = new MemorySavedGame(_time);
            _loader = new GameInfoLoader(new TestGameConfigs(), _time, new RandomSource(3));
            // The new game is loaded and saved straight away, which gives the first StartAt a
            // saved date to measure from: a start at one hour yields 3600 seconds.
            GameInfo first = new(_loader, () => _store);
            first.Load();
            first.Save();
        }

        /// <summary>
        /// Acts out one session: set the clock, load, take what is offered, save. The clock must be
        /// set before loading, because loading already works with the time.
        /// </summary>
        public Granted StartAt(DateTimeOffset clock)
        {
            _time.Now = clock;
            GameInfo gameInfo = new(_loader, () => _store);
            gameInfo.Load();

            // Availability is read into a local before the chest is taken, so the result tells
            // what was offered and not what is left.
            bool chest = gameInfo.FreeDailyChest.IsAvailableToday;
            if (chest) gameInfo.FreeDailyChest.Recive();
            bool calendar = gameInfo.FreeCalendar.IsReady;
            if (calendar) gameInfo.FreeCalendar.OnBonusRecived();
            int offers = 0;
            foreach (DailyOffer offer in gameInfo.PromoOffers.DailyOffers)
            {
                // Offers bought in an earlier session are passed over, so the count holds only
                // those bought in this one.
                if (offer.IsPurchased) continue;
                offer.OnBuy();
                offers++;
            }
            // The absence runs from the date in the loaded save, so it is worked out before Save
            // writes the game again. When there is no absence to pay, it counts as 0 seconds.
            OfflineEarningsCalculator offline = new(gameInfo, new RewardCalculator(gameInfo), gameInfo.Clock);
            int seconds = offline.TryCalculate(gameInfo.SystemData.DateSaved, out OfflineAbsence absence) ? absence.Seconds : 0;

            gameInfo.Save();
            return new Granted(chest, calendar, offers, seconds);
        }
    }
}
