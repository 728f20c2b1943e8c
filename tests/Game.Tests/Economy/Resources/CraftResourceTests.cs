/*
 * Checks the stock operations of a single CraftResource and its starting sale price. A shortfall
 * is an expected outcome, reported by a false result and an event, whereas a negative amount is a
 * caller's mistake and throws.
 */
using Game.Data;

namespace Game.Tests.Economy.Resources;

public class CraftResourceTests
{
    private static CraftResource Wheat(int stock) =>
        new(new CraftResourceSavedData { Id = TestConfigs.WheatId, Value = stock }, new CraftResourceConfig(TestConfigs.WheatData()));

    /// <summary>
    /// Spending 5 from 3 takes nothing and reports the missing 2. Spending 0 succeeds and still
    /// raises ValueChanged, with the unchanged stock of 3.
    /// </summary>
    [Theory]
    [InlineData(3, 0, true, 3, 0)]
    [InlineData(3, 3, true, 0, 0)]
    [InlineData(3, 5, false, 3, 2)]
    public void Spending_stock_reports_shortfalls(int stock, int amount, bool spent, int left, int shortfall)
    {
        CraftResource wheat = Wheat(stock);
        var changes = new List<int>();
        int reported = 0;
        wheat.ValueChanged += changes.Add;
        wheat.FailedSpend += value => reported = value;

        Assert.Equal(spent, wheat.TrySpend(amount));

        Assert.Equal(left, wheat.Value);
        Assert.Equal(shortfall, reported);
        Assert.Equal(spent ? [left] : [], changes);
    }

    [Fact]
    public void Negative_adds_and_spends_are_programming_errors()
    {
        CraftResource wheat = Wheat(3);

        Assert.Throws<ArgumentOutOfRangeException>(() => wheat.Add(-1));
        Assert.Throws<ArgumentOutOfRangeException>(() => wheat.TrySpend(-1));
        // The arguments must be refused before the stock is touched.
        Assert.Equal(3, wheat.Value);
    }

    [Fact]
    public void The_sale_price_starts_at_the_configured_price()
    {
        CraftResource wheat = Wheat(0);

        // Without boosters the effective price equals the base, which is wheat's configured sell
        // price of 1.
        Assert.Equal(1, wheat.Price.Value);
        Assert.Equal(1, wheat.Price.BaseValue);
    }
}
