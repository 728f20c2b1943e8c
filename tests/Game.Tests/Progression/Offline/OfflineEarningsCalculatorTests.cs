/*
 * Checks what the player is paid for time away and when the offer may be shown.
 * OfflineEarningsCalculator turns the time since a save, or the length of a pause, into paid
 * minutes, and asks three profit calculators for the amounts. Most tests use a fake clock that
 * stands still, with SecondsAgo making the saved timestamp and Calculator supplying simple
 * incomes. One test uses the real calculators of a GameHarness game instead.
 */
using Game.Data;
using Game.Tests.Harness;
using Microsoft.Extensions.Time.Testing;

namespace Game.Tests.Progression.Offline;

public sealed class OfflineEarningsCalculatorTests
{
    private readonly FakeTimeProvider _time = new(new DateTimeOffset(2026, 5, 1, 12, 0, 0, TimeSpan.Zero));

    /// <summary>Pays one unit per minute of income, so the amounts show the minutes.</summary>
    private sealed class PerMinute(double perMinute) : IProfitCalculator
    {
        /// <summary>
        /// The argument carries the paid minutes: 12 per minute for 30 minutes gives 360.
        /// </summary>
        public double Calculate(double multiplier) => perMinute * multiplier;
    }

    [Theory]
    [InlineData(119, 0f, 0, false, 0, 0)]
    [InlineData(120, 0f, 0, true, 120, 1)]
    [InlineData(120.9, 0f, 0, true, 120, 1)]
    [InlineData(3600, 0f, 0, true, 3600, 30)]
    [InlineData(36000, 0f, 0, true, 14400, 120)]
    [InlineData(36000, 0f, 2, true, 21600, 180)]
    [InlineData(3600, 0.5f, 0, true, 3600, 60)]
    [InlineData(-5000, 0f, 0, false, 0, 0)]
    public void Time_away_pays_half_rate_minutes_from_two_minutes_up_to_the_cap(
        double secondsAway, float bonusRate, int bonusHours, bool pays, int seconds, double minutes)
    {
        // The base rate is one half and the base cap four hours; the saved values add to both. Ten
        // hours away are cut to 14400 seconds, which is 240 minutes at half rate, so 120. Two
        // bonus hours raise the cap to 21600 seconds and the pay to 180 minutes.
        OfflineEarningsCalculator calculator = Calculator(new OfflineEarningsSavedData { Multiplier = bonusRate, TimeHours = bonusHours });

        // Fractions of a second are cut off, so 120.9 counts as 120. A save date in the future
        // gives a negative time and is refused, with zeros in the out value.
        bool paid = calculator.TryCalculate(SecondsAgo(secondsAway), out OfflineAbsence absence);

        Assert.Equal(pays, paid);
        Assert.Equal(seconds, absence.Seconds);
        Assert.Equal(minutes, absence.RewardMinutes, 4);
    }

    [Fact]
    public void The_three_amounts_come_from_the_profit_calculators_for_the_paid_minutes()
    {
        OfflineEarnings earnings = new(new OfflineEarningsSavedData());
        ResearchProfitCalculator research = new(new ResearchResourceLevel(3));
        OfflineEarningsCalculator calculator = new(earnings, new PerMinute(12), research, new PerMinute(60), _time);

        calculator.TryCalculate(SecondsAgo(3600), out OfflineAbsence absence);

        // An hour at half rate is 30 paid minutes: 12 × 30 = 360, research at 3 points a second
        // gives 180 × 30 = 5400, and 60 × 30 = 1800. Minutes, by contrast, reports the full 60
        // minutes away.
        Assert.Equal(new OfflineReward(360, 5400, 1800), absence.Reward);
        Assert.Equal(60, absence.Minutes);
        Assert.Equal(new OfflineReward(720, 10800, 3600), absence.Reward.Multiply(2));
    }

    [Fact]
    public void With_nothing_built_an_hour_away_pays_the_minimum_incomes_of_the_live_economy()
    {
        using GameHarness game = new();
        OfflineEarningsCalculator calculator = new(game.GameInfo, new RewardCalculator(game.GameInfo), game.Time);
        // The timestamp must be taken before the clock moves, as the difference between the two is
        // the absence.
        long saved = game.Time.GetUtcNow().UtcDateTime.ToFileTimeUtc();
        game.Time.Advance(TimeSpan.FromHours(1));

        Assert.True(calculator.TryCalculate(saved, out OfflineAbsence absence));

        // The minimums are one coin a run, one research point a second and five knowledge points a
        // run, with 12 runs a minute over 30 paid minutes.
        Assert.Equal(new OfflineReward(1 * 12 * 30, 1 * 60 * 30, 5 * 12 * 30), absence.Reward);
    }

    [Fact]
    public void A_pause_pays_for_its_own_length()
    {
        OfflineEarningsCalculator calculator = Calculator(new OfflineEarningsSavedData());

        Assert.True(calculator.TryCalculateAfterPause(600, out OfflineAbsence absence));
        Assert.Equal(600, absence.Seconds);
        // The two-minute minimum holds for pauses as well, so 90 seconds pay nothing.
        Assert.False(calculator.TryCalculateAfterPause(90, out _));
    }

    [Theory]
    [InlineData(1000L, false, true, true)]
    [InlineData(0L, false, true, false)]
    [InlineData(1000L, true, true, false)]
    [InlineData(1000L, false, false, false)]
    public void At_start_the_offer_needs_an_earlier_save_no_prestige_reload_and_a_finished_tutorial(
        long dateSaved, bool currentSession, bool tutorialCompleted, bool offered)
    {
        SystemData systemData = new(new SystemDataSavedData { DateSaved = dateSaved }, new GameClock(_time, _time.GetUtcNow()));
        Session session = new(new SessionSavedData { IsCurrentSession = currentSession }, _time);
        StateTutorial tutorial = new(new StateTutorialSavedData { IsTutorialCompleted = tutorialCompleted });

        // The first row meets all three conditions and each later row breaks just one; a save date
        // of 0 stands for no earlier save.
        Assert.Equal(offered, OfflineEarningsCalculator.CanOfferAtStart(systemData, session, tutorial));
    }

    [Fact]
    public void The_bonuses_are_saved_as_bonuses_and_add_to_the_base()
    {
        OfflineEarnings earnings = new(new OfflineEarningsSavedData { Multiplier = 0.25f, TimeHours = 1 });
        earnings.AddMultiplier(0.25f);
        earnings.AddTimeHourse(2);

        // The live values include the base, 0.5 + 0.25 + 0.25 = 1 and 4 + 1 + 2 = 7 hours, while
        // GetData returns the bonuses alone. Saving the totals would add the base again at each
        // load.
        Assert.Equal(1.0f, earnings.Multiplier);
        Assert.Equal(7f, earnings.TimeHours);
        Assert.Equal(0.5f, earnings.GetData().Multiplier);
        Assert.Equal(3, earnings.GetData().TimeHours);
    }

    private OfflineEarningsCalculator Calculator(OfflineEarningsSavedData saved)
    {
        OfflineEarnings earnings = new(saved);
        return new OfflineEarningsCalculator(earnings, new PerMinute(1), new PerMinute(1), new PerMinute(1), _time);
    }

    /// <summary>
    /// Uses the same clock as the calculator and the UTC file time format in which the save date is
    /// passed.
    /// </summary>
    private long SecondsAgo(double seconds) => (_time.GetUtcNow() - TimeSpan.FromSeconds(seconds)).UtcDateTime.ToFileTimeUtc();
}
