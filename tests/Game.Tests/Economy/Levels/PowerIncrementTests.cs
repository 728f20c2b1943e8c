/*
 * Checks PowerIncrement, the price curve in which a level costs base × growth^level. It follows
 * its Level through events, sums the prices of the next levels, and inverts that sum to find how
 * many levels a budget covers.
 */
namespace Game.Tests.Economy.Levels;

public class PowerIncrementTests
{
    [Theory]
    [InlineData(0, 10.0)]
    [InlineData(1, 10.7)]
    [InlineData(3, 12.25043)]
    public void The_next_level_costs_base_times_growth_to_the_level(int level, double price)
    {
        var increment = new PowerIncrement(new Level(level), 10, 1.07);

        Assert.Equal(price, increment.Value, 1e-9);
        Assert.Equal(level, increment.Level);
    }

    [Theory]
    [InlineData(1, 12.25043)]
    [InlineData(10, 169.25743)]
    public void Sums_of_the_next_levels_start_from_the_current_price(int count, double sum)
    {
        var increment = new PowerIncrement(new Level(3), 10, 1.07);

        // This is the closed form of a geometric series starting at the level-3 price, 10 × 1.07^3
        // = 12.25043. Ten levels give about 169.257, and one level gives the current price alone.
        Assert.Equal(12.25043 * (Math.Pow(1.07, count) - 1) / 0.07, increment.GetSumValueForNextCount(count), 1e-4);
        Assert.Equal(sum, increment.GetSumValueForNextCount(count), 1e-3);
    }

    [Fact]
    public void The_price_follows_the_level_up_and_back_down()
    {
        var level = new Level(3);
        var increment = new PowerIncrement(level, 10, 1.07);
        var heard = new List<double>();
        increment.ValueChanged += heard.Add;

        // A change of several levels in one call raises one event, hence two in all. At level 0
        // the growth factor is exactly 1, so the price needs no tolerance.
        level.Upgrade(2);
        level.Worsen(5);

        Assert.Equal(0, level.Value);
        Assert.Equal(10.0, increment.Value);
        Assert.Equal(2, heard.Count);
    }

    /// <summary>
    /// Two levels cost 10 + 10.7 = 20.7, so that exact budget must give 2 despite floating-point
    /// rounding, while 20.69 gives 1. The last two rows lie on either side of the sum for 130
    /// levels, 943468.28213.
    /// </summary>
    [Theory]
    [InlineData(5.0, 1)]
    [InlineData(9.99, 1)]
    [InlineData(10.0, 1)]
    [InlineData(20.7, 2)]
    [InlineData(20.69, 1)]
    [InlineData(943468.29, 130)]
    [InlineData(943468.28, 129)]
    public void The_affordable_count_is_at_least_one_and_counts_exact_budgets(double budget, int count)
    {
        var increment = new PowerIncrement(new Level(0), 10, 1.07);

        Assert.Equal(count, increment.GetCountIterationForValue(budget));
    }

    [Fact]
    public void The_affordable_count_stops_at_the_levels_left()
    {
        // The second argument caps the level at 100, so 5 levels remain although the budget would
        // pay for far more.
        var increment = new PowerIncrement(new Level(95, 100), 1, 1.07);

        Assert.Equal(5, increment.GetCountIterationForValue(1e12));
    }

    [Fact]
    public void The_value_for_a_count_is_counted_from_level_zero()
    {
        var increment = new PowerIncrement(new Level(7), 250, 1.13);

        // The current level of 7 plays no part: the result is 250 × 1.13^4, about 407.62.
        Assert.Equal(250 * Math.Pow(1.13, 4), increment.GetValueForCount(4), 1e-9);
    }
}
