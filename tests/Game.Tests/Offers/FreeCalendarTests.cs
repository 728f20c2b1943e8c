/*
 * Pins the free calendar's countdown, its progress through the days and the checks on its day
 * sheet. FreeCalendar holds the player's progress and the next date, while FreeCalendarDays holds
 * the configured days and maps that progress to the next one. OnBonusRecived records a collection
 * without checking the countdown; callers look at IsReady first. A movable clock stands in for
 * real time.
 */
using Game.Data;
using Game.Purchasing;

namespace Game.Tests.Offers;

public class FreeCalendarTests
{
    [Fact]
    public void A_new_game_offers_day_one_from_twenty_minutes_after_the_first_start()
    {
        var clock = LocalClock.At(2026, 12, 23, 10, 0);
        var calendar = new FreeCalendar(new FreeCalendarSavedData(), clock);
        var days = new FreeCalendarDays(CalendarFixture.Week());

        // The next day is known while the countdown still runs; only IsReady says whether it can
        // be collected.
        Assert.Equal(1, days.NextDay(calendar)?.Data.Day);
        clock.Advance(TimeSpan.FromMinutes(20));
        // Exactly twenty minutes is still too early: the time must have passed, so one more second
        // is needed.
        Assert.False(calendar.IsReady);
        clock.Advance(TimeSpan.FromSeconds(1));
        Assert.True(calendar.IsReady);
    }

    [Fact]
    public void Each_collection_makes_the_next_day_wait_eight_hours_from_the_moment_of_collecting()
    {
        var clock = LocalClock.At(2026, 12, 23, 10, 0);
        // A saved date of 1 is a file time in the distant past, set and long due, unlike the unset
        // date of a new game.
        var calendar = new FreeCalendar(new FreeCalendarSavedData { TotalDaysReceived = 2, DaysReceived = 2, DateNextRecive = 1 }, clock);

        calendar.OnBonusRecived();
        Assert.Equal(new DateTime(2026, 12, 23, 18, 0, 0), calendar.DateNextRecive);

        // Collecting long after the due time must count eight hours from now, 9:00 to 17:00, not
        // from the missed 18:00.
        clock.MoveTo(new DateTime(2026, 12, 25, 9, 0, 0));
        calendar.OnBonusRecived();
        Assert.Equal(new DateTime(2026, 12, 25, 17, 0, 0), calendar.DateNextRecive);
        Assert.Equal(4, calendar.DaysReceived);
    }

    [Fact]
    public void A_collection_raises_received_before_changed()
    {
        var calendar = new FreeCalendar(new FreeCalendarSavedData(), LocalClock.At(2026, 12, 23));
        List<string> events = [];
        calendar.Received += () => events.Add("received");
        calendar.Changed += changed => events.Add($"changed {changed.DaysReceived}");

        calendar.OnBonusRecived();
        // ResetDays raises Changed alone, so listeners to Received hear only real collections.
        calendar.ResetDays();

        Assert.Equal(["received", "changed 1", "changed 0"], events);
    }

    [Fact]
    public void After_the_last_day_the_calendar_starts_again_at_day_one_and_the_total_keeps_counting()
    {
        var calendar = new FreeCalendar(new FreeCalendarSavedData { TotalDaysReceived = 6, DaysReceived = 6 }, LocalClock.At(2026, 12, 23));
        var days = new FreeCalendarDays(CalendarFixture.Week());
        Assert.Equal(7, days.NextDay(calendar)?.Data.Day);

        calendar.OnBonusRecived();
        // The calendar does not know how many days exist, so NextDay does the wrap: with all 7
        // received it resets DaysReceived to 0 and returns day one.
        FreeCalendarConfig? next = days.NextDay(calendar);

        Assert.Equal(1, next?.Data.Day);
        Assert.Equal(0, calendar.DaysReceived);
        calendar.OnBonusRecived();
        // Six saved and two collected make 8; the wrap leaves the total alone.
        Assert.Equal(8, calendar.TotalDaysReceived);
    }

    [Fact]
    public void A_saved_cycle_beyond_a_shortened_calendar_starts_at_day_one()
    {
        // Twelve days received no longer fit a sheet of seven, and must lead back to day one
        // rather than to no day.
        var calendar = new FreeCalendar(new FreeCalendarSavedData { DaysReceived = 12 }, LocalClock.At(2026, 12, 23));

        Assert.Equal(1, new FreeCalendarDays(CalendarFixture.Week()).NextDay(calendar)?.Data.Day);
    }

    [Fact]
    public void Progress_is_saved_with_the_next_date_as_a_file_time()
    {
        var clock = LocalClock.At(2026, 12, 23, 10, 0);
        var calendar = new FreeCalendar(new FreeCalendarSavedData(), clock);
        calendar.OnBonusRecived();

        FreeCalendarSavedData saved = calendar.GetData();
        var reloaded = new FreeCalendar(saved, clock);

        Assert.Equal(PromoFixture.FileTimeOf(new DateTime(2026, 12, 23, 18, 0, 0)), saved.DateNextRecive);
        Assert.Equal((1, 1, calendar.DateNextRecive), (reloaded.TotalDaysReceived, reloaded.DaysReceived, reloaded.DateNextRecive));
    }

    [Fact]
    public void The_sheet_holds_its_days_row_by_row()
    {
        // The days are passed in reverse to prove that the sheet sorts them itself.
        var days = new FreeCalendarDays(CalendarFixture.Week().AsEnumerable().Reverse());

        Assert.Equal([3, 3, 1], days.Lines.Select(line => line.Count));
        Assert.Equal([1, 2, 3, 4, 5, 6, 7], days.Days.Select(day => day.Data.Day));
    }

    /// <summary>
    /// Days must run from 1 without gaps, and so must rows. Row 0 is refused because rows start at
    /// 1.
    /// </summary>
    public static TheoryData<FreeCalendarConfig[], string> BadDays => new()
    {
        { [CalendarFixture.Day(1, 1), CalendarFixture.Day(3, 1)], "field Day has the value 3 where day 2 was expected" },
        { [CalendarFixture.Day(1, 1), CalendarFixture.Day(2, 3)], "no day sits on row 2" },
        { [CalendarFixture.Day(1, 0)], "field Line has the value 0" },
    };

    [Theory]
    [MemberData(nameof(BadDays))]
    public void Days_or_rows_with_gaps_are_named_in_the_error(FreeCalendarConfig[] configs, string message)
    {
        // Bad data fails on construction, before a calendar can use the sheet.
        var error = Assert.Throws<InvalidDataException>(() => new FreeCalendarDays(configs));

        Assert.Contains(message, error.Message);
    }
}
