/*
 * Pins the daily chest, which becomes available again with each new calendar day rather than after
 * 24 hours. The tests move a local clock around midnight and take the chest with Recive. That call
 * stores the day, raises the day number and fires Recived.
 */
using Game.Data;
using Game.Purchasing;

namespace Game.Tests.Offers;

public class FreeDailyChestTests
{
    [Fact]
    public void A_new_games_chest_counts_as_taken_five_days_ago()
    {
        // Empty saved data places the last taking five days before now, so a new player finds the
        // chest available at once.
        var chest = new FreeDailyChest(new FreeDailyChestSavedData(), LocalClock.At(2026, 12, 23, 10, 0));

        Assert.Equal(new DateTime(2026, 12, 18, 10, 0, 0), chest.DateDayRecived);
        Assert.Equal(1, chest.Day);
        Assert.True(chest.IsAvailableToday);
    }

    [Fact]
    public void A_chest_taken_at_ten_to_midnight_is_back_at_midnight()
    {
        var clock = LocalClock.At(2026, 12, 23, 23, 50);
        var chest = new FreeDailyChest(new FreeDailyChestSavedData(), clock);
        int received = 0;
        chest.Recived += () => received++;

        chest.Recive();
        // The time of day is dropped, so only the date decides: taken at 23:50, the chest is back
        // ten minutes later.
        Assert.Equal(new DateTime(2026, 12, 23), chest.DateDayRecived);
        Assert.False(chest.IsAvailableToday);

        clock.MoveTo(new DateTime(2026, 12, 23, 23, 59, 59));
        Assert.False(chest.IsAvailableToday);
        clock.MoveTo(new DateTime(2026, 12, 24));
        Assert.True(chest.IsAvailableToday);
        Assert.Equal((1, 2), (received, chest.Day));
    }

    [Fact]
    public void The_chest_is_saved_with_the_midnight_of_the_day_it_was_taken()
    {
        var clock = LocalClock.At(2026, 12, 23, 15, 0);
        var chest = new FreeDailyChest(new FreeDailyChestSavedData { Day = 4, DateRecived = PromoFixture.FileTimeOf(new DateTime(2026, 12, 20)) }, clock);

        chest.Recive();
        FreeDailyChestSavedData saved = chest.GetData();

        Assert.Equal(PromoFixture.FileTimeOf(new DateTime(2026, 12, 23)), saved.DateRecived);
        Assert.Equal(5, saved.Day);
        // Reloading on the same day must not hand out a second chest.
        Assert.False(new FreeDailyChest(saved, clock).IsAvailableToday);
    }
}
