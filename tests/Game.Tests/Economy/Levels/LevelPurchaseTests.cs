/*
 * Checks LevelPurchase, which combines a price curve, a balance and a level into one buying step.
 * The count is first limited by the request and the balance, then priced as a sum over the next
 * levels, and TryBuy spends and upgrades together. The increment and the purchase must share one
 * Level object, or the price would not follow what was bought.
 */
namespace Game.Tests.Economy.Levels;

public class LevelPurchaseTests
{
    /// <summary>
    /// A balance of 5 cannot pay the price of 10, yet the count stays at 1 so there is a price to
    /// show. With 50, four levels cost 44.40 and five would cost 57.51.
    /// </summary>
    [Theory]
    [InlineData(5.0, 1, 1, 10.0)]
    [InlineData(5.0, 10000, 1, 10.0)]
    [InlineData(1000.0, 5, 5, 57.50739)]
    [InlineData(50.0, 10, 4, 44.39943)]
    [InlineData(1e6, 10000, 130, 943468.28213)]
    public void The_count_is_cut_to_what_the_balance_affords(double balance, int wanted, int count, double price)
    {
        Level level = new(0);
        LevelPurchase purchase = new(new PowerIncrement(level, 10, 1.07), new DoubleCurrency(balance), level);

        Assert.Equal(count, purchase.CountFor(wanted));
        Assert.Equal(price, purchase.PriceOf(count), 1e-4);
    }

    [Theory]
    [InlineData(500.0, 10, 10)]
    [InlineData(500.0, 10000, 19)]
    [InlineData(11.0, 1, 0)]
    [InlineData(11.0, 5, 0)]
    public void A_buy_spends_the_whole_price_and_raises_the_level_or_changes_nothing(double balance, int wanted, int bought)
    {
        Level level = new(3);
        PowerIncrement increment = new(level, 10, 1.07);
        DoubleCurrency coins = new(balance);
        LevelPurchase purchase = new(increment, coins, level);
        // The price has to be read before TryBuy, since the purchase raises the level and with it
        // PriceOf.
        double price = purchase.PriceOf(purchase.CountFor(wanted));

        Assert.Equal(bought, purchase.TryBuy(wanted));

        Assert.Equal(3 + bought, level.Value);
        // Coins drop by the price rounded down: ten levels from level 3 cost 169.26, so 169 is
        // spent and 331 remains.
        Assert.Equal(bought > 0 ? balance - Math.Floor(price) : balance, coins.Value, 1e-9);
        Assert.Equal(10 * Math.Pow(1.07, 3 + bought), increment.Value, 1e-9);
    }

    [Fact]
    public void Listeners_hear_the_price_and_the_balance_and_nothing_after_they_leave()
    {
        Level level = new(0);
        DoubleCurrency coins = new(100);
        LevelPurchase purchase = new(new PowerIncrement(level, 10, 1.07), coins, level);
        int heard = 0;
        void Listener() => heard++;
        purchase.Changed += Listener;

        Assert.Equal(1, purchase.TryBuy(1));
        coins.Add(5);
        purchase.Changed -= Listener;
        coins.Add(5);
        level.Upgrade(1);

        // The purchase is heard twice, for balance and price, and the first Add once; the later
        // Add and Upgrade come after unsubscribing.
        Assert.Equal(3, heard);
    }
}
