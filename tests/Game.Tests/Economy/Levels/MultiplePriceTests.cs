/*
 * Checks MultiplePrice, which caches how many levels the balance affords and what they cost
 * together. The cached count and price change through Recalculate, not when the level or balance
 * moves, so callers must recalculate before relying on them. Its result tells whether the values
 * were refreshed.
 */
namespace Game.Tests.Economy.Levels;

public class MultiplePriceTests
{
    [Theory]
    [InlineData(5.0, 1, 1, 10.0)]
    [InlineData(5.0, 10000, 1, 10.0)]
    [InlineData(1000.0, 5, 5, 57.50739)]
    [InlineData(50.0, 10, 4, 44.39943)]
    [InlineData(1e6, 10000, 130, 943468.28213)]
    public void The_count_is_cut_to_what_the_balance_affords(double balance, int multiplier, int count, double price)
    {
        // The wanted count is passed as a Level too, separate from the level being priced.
        var multiplePrice = new MultiplePrice(
            new PowerIncrement(new Level(0), 10, 1.07), new DoubleCurrency(balance), new Level(multiplier));

        // The first unforced call must report a change even where the count comes out as 1.
        Assert.True(multiplePrice.Recalculate(false));

        Assert.Equal(count, multiplePrice.MultiplierValue);
        Assert.Equal(price, multiplePrice.Price, 1e-4);
    }

    [Fact]
    public void An_unchanged_count_recalculates_only_when_forced()
    {
        var level = new Level(0);
        var multiplePrice = new MultiplePrice(new PowerIncrement(level, 10, 1.07), new DoubleCurrency(5), new Level(1));
        multiplePrice.Recalculate(false);
        // The next level now costs 10.7, but a balance of 5 still gives a count of 1. The unforced
        // call sees no change and leaves the old price of 10, so a caller must force it after a
        // level change.
        level.Upgrade(1);

        Assert.False(multiplePrice.Recalculate(false));
        Assert.Equal(10.0, multiplePrice.Price);
        Assert.True(multiplePrice.Recalculate(true));
        Assert.Equal(10.7, multiplePrice.Price, 1e-9);
    }

    [Fact]
    public void Buying_the_count_raises_the_price_to_the_new_level()
    {
        var level = new Level(3);
        var increment = new PowerIncrement(level, 10, 1.07);
        var coins = new DoubleCurrency(500);
        var multiplePrice = new MultiplePrice(increment, coins, new Level(10));
        multiplePrice.Recalculate(true);

        Assert.True(coins.TrySpend(multiplePrice.Price));
        // The upgrade must use the count that was just paid for. Price keeps the paid sum of about
        // 169.26 afterwards, which lets the balance check below read it.
        level.Upgrade(multiplePrice.MultiplierValue);

        Assert.Equal(500 - Math.Floor(multiplePrice.Price), coins.Value, 1e-9);
        Assert.Equal(10 * Math.Pow(1.07, 13), increment.Value, 1e-9);
    }
}
