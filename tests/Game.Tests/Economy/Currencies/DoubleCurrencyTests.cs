/*
 * DoubleCurrency holds fractions but trades in whole units, and these tests pin that rule along
 * with the order and number of its events.
 */
namespace Game.Tests.Economy.Currencies;

public class DoubleCurrencyTests
{
    /// <summary>
    /// Both sides drop their fraction first. A balance of 10.9 covers 10.99 because 10 covers 10,
    /// and 0.9 is left; a price of 0.7 counts as 0 and takes nothing.
    /// </summary>
    [Theory]
    [InlineData(10.9, 10.99, true, 0.9, 0.0)]
    [InlineData(9.99, 10.0, false, 9.99, 1.0)]
    [InlineData(100.0, 100.0, true, 0.0, 0.0)]
    [InlineData(5.5, 0.7, true, 5.5, 0.0)]
    [InlineData(0.0, 3.2, false, 0.0, 3.0)]
    public void Spends_compare_and_take_whole_units_only(double balance, double price, bool spent, double left, double shortfall)
    {
        var coins = new DoubleCurrency(balance);
        double reported = 0;
        coins.FailedSpend += value => reported = value;

        Assert.Equal(spent, coins.CheckSpend(price));
        Assert.Equal(spent, coins.TrySpend(price));
        // Subtracting 10 from 10.9 isn't exactly 0.9 in binary, hence the tolerance.
        Assert.Equal(left, coins.Value, 1e-9);
        Assert.Equal(shortfall, reported);
    }

    [Fact]
    public void A_successful_spend_stores_before_it_announces()
    {
        var coins = new DoubleCurrency(20);
        var heard = new List<(double Announced, double Stored)>();
        coins.ValueChanged += value => heard.Add((value, coins.Value));

        coins.TrySpend(5);
        // Adding zero still announces the balance, which is why 15 is heard twice.
        coins.Add(0);

        Assert.Equal([(15.0, 15.0), (15.0, 15.0)], heard);
    }

    [Fact]
    public void A_failed_spend_changes_nothing_and_raises_no_value_change()
    {
        var coins = new DoubleCurrency(3);
        int changes = 0;
        coins.ValueChanged += _ => changes++;

        Assert.False(coins.TrySpend(4));

        Assert.Equal(0, changes);
        Assert.Equal(3, coins.Value);
    }
}
