/*
 * Checks when the free daily chest button is shown and what taking the chest pays, by running the
 * game scene from a prepared save. The button needs a prestige and a chest not yet taken on the
 * current calendar day.
 */
using Game.Data;
using Game.Tests.Scenes;

namespace Game.Tests.OffersUi;

public sealed class DailyChestTests
{
    /// <summary>
    /// The second value is a code, not a number of days: 1 means taken today, 0 yesterday and -1
    /// never. Without a prestige the button stays hidden, even if the chest was never taken.
    /// </summary>
    [Theory]
    [InlineData(false, 0, false)]
    [InlineData(true, 0, true)]
    [InlineData(true, -1, true)]
    [InlineData(false, -1, false)]
    [InlineData(true, 1, false)]
    public void The_chest_button_shows_after_prestige_when_the_chest_was_not_taken_today(bool gotPrestige, int takenDaysAgoOrNever, bool shown)
    {
        using SceneGame game = OffersGame.Create(saved =>
        {
            saved.StateTutorial.IsGotPrestige = gotPrestige;
            // -1: never taken; 1: taken today; 0: taken yesterday.
            saved.FreeDailyChest = takenDaysAgoOrNever switch
            {
                -1 => new FreeDailyChestSavedData(),
                1 => Taken(SceneGame.Start.UtcDateTime.Date),
                _ => Taken(SceneGame.Start.UtcDateTime.Date.AddDays(-1)),
            };
        });
        game.StartToGameScene();
        game.Host.RunFrames(3);

        Assert.Equal(shown, game.IsShown(ScenePaths.ChestButton));
    }

    [Fact]
    public void A_chest_taken_at_ten_to_midnight_pays_once_and_comes_back_at_midnight()
    {
        DateTimeOffset lateEvening = new(2026, 6, 1, 23, 50, 0, TimeSpan.Zero);
        using SceneGame game = OffersGame.Create(saved =>
        {
            saved.StateTutorial.IsGotPrestige = true;
            // With the no-ads purchase in the save, the chest is taken through its free button and
            // no video is needed.
            saved.PromoOffers.DisabledAds = new DisabledAdsData { IsPurchased = true };
        }, lateEvening);
        game.StartToGameScene();
        int gemsBefore = game.GameInfo.Currency.Gems.Value;

        game.ClickAndWait(ScenePaths.ChestButton);
        game.ClickAndWait(ScenePaths.ChestFree);

        Assert.Equal(gemsBefore + 5, game.GameInfo.Currency.Gems.Value);
        Assert.False(game.IsShown(ScenePaths.ChestButton));
        // 23:50 plus nine minutes is still the same day, so the button stays hidden; two more
        // minutes pass midnight. The chest returns about ten minutes after it was taken, so the
        // date decides and not a 24-hour wait.
        game.Wait(TimeSpan.FromMinutes(9));
        Assert.False(game.IsShown(ScenePaths.ChestButton));
        game.Wait(TimeSpan.FromMinutes(2));
        Assert.True(game.IsShown(ScenePaths.ChestButton));
    }

    private static FreeDailyChestSavedData Taken(DateTime day) => new() { DateRecived = FileTime.FromLocal(day, TimeZoneInfo.Utc), Day = 2 };
}
