/*
 * Checks how many levels a purchase offers and at what total, for a flat price of 10 a level, and
 * when Recalculate reports a change.
 */
using MavuLibrary.Tests.Fakes;
using MavuLibrary.UI;

namespace MavuLibrary.Tests.UI.Widgets;

public sealed class MultipleLevelPriceTests
{
    [Theory]
    [InlineData(5, 1, 1, 10)]
    [InlineData(5, 100, 1, 10)]
    [InlineData(70, 100, 7, 70)]
    [InlineData(500, 25, 25, 250)]
    [InlineData(1e9, 10000, 10000, 100000)]
    public void The_count_is_the_multiplier_cut_to_what_the_balance_affords(double coins, int multiplier, int count, double price)
    {
        // 70 coins pay for 7 levels, so a multiplier of 100 is cut to 7. 5 coins pay for none, yet
        // the count stays at 1 and the price at 10.
        MultipleLevelPrice purchase = new(new FlatLevelPrice(10), new Coins(coins), new ObservableNumber<int>(multiplier));

        Assert.True(purchase.Recalculate(forced: true));

        Assert.Equal(count, purchase.MultiplierValue);
        Assert.Equal(price, purchase.Price);
    }

    [Fact]
    public void An_unforced_pass_updates_only_when_the_count_changes()
    {
        Coins coins = new(70);
        FlatLevelPrice levelPrice = new(10);
        MultipleLevelPrice purchase = new(levelPrice, coins, new ObservableNumber<int>(100));
        purchase.Recalculate(forced: true);

        // 75 coins still pay for 7 levels, so nothing changes; 80 pay for an eighth.
        coins.Value = 75;
        Assert.False(purchase.Recalculate(forced: false));

        coins.Value = 80;
        Assert.True(purchase.Recalculate(forced: false));
        Assert.Equal((8, 80.0), (purchase.MultiplierValue, purchase.Price));
    }
}
