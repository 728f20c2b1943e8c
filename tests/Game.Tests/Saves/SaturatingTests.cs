/*
 * Checks that balances and stored numbers stay finite at the edges of their types. Sums stop at
 * the largest value instead of becoming infinite or wrapping round, and NaN never gets into a
 * balance.
 */
using Game.Data;

namespace Game.Tests.Saves;

public sealed class SaturatingTests
{
    /// <summary>
    /// Start, amount added, expected balance. Adding NaN leaves 40 as it was, while adding infinity
    /// fills the balance to the largest double.
    /// </summary>
    public static TheoryData<double, double, double> Sums => new()
    {
        { double.MaxValue, double.MaxValue, double.MaxValue },
        { double.MaxValue, 1e300, double.MaxValue },
        { 1, 2, 3 },
        { 40, double.NaN, 40 },
        { 40, double.PositiveInfinity, double.MaxValue },
    };

    [Theory]
    [MemberData(nameof(Sums))]
    public void A_float_balance_stays_at_the_largest_value(double start, double added, double expected)
    {
        DoubleCurrency coins = new(start);

        coins.Add(added);

        Assert.Equal(expected, coins.Value);
    }

    /// <summary>
    /// NaN has no nearest number and becomes 0; each infinity becomes the finite limit on its own
    /// side.
    /// </summary>
    [Theory]
    [InlineData(double.NaN, 0)]
    [InlineData(double.PositiveInfinity, double.MaxValue)]
    [InlineData(double.NegativeInfinity, double.MinValue)]
    public void A_balance_set_to_no_number_becomes_the_nearest_finite_one(double set, double expected)
    {
        DoubleCurrency coins = new(0) { Value = set };

        Assert.Equal(expected, coins.Value);
    }

    /// <summary>
    /// Plain int addition would wrap to a negative number in the first two cases.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, 1, int.MaxValue)]
    [InlineData(int.MaxValue - 5, int.MaxValue, int.MaxValue)]
    [InlineData(5, 7, 12)]
    public void Gems_stay_at_the_largest_integer(int start, int added, int expected)
    {
        Currency gems = new(start);

        gems.Add(added);

        Assert.Equal(expected, gems.Value);
    }

    /// <summary>
    /// The value is mantissa times ten to the order: 3.5e14 with order 6 reads as 3.5e20. A zero
    /// mantissa stays 0 even at order 400, where 5 would pass the largest double.
    /// </summary>
    [Theory]
    [InlineData(5, 400, double.MaxValue)]
    [InlineData(0, 400, 0)]
    [InlineData(2, int.MaxValue, double.MaxValue)]
    [InlineData(2, int.MinValue, 0)]
    [InlineData(double.NaN, 3, 0)]
    [InlineData(3.5e14, 6, 3.5e20)]
    public void A_stored_large_number_always_reads_as_a_finite_value(double mantissa, int order, double expected)
    {
        Assert.Equal(expected, new ScientificNotationData { Mantissa = mantissa, Order = order }.ToDouble());
    }

    [Theory]
    [InlineData(double.PositiveInfinity)]
    [InlineData(double.NaN)]
    public void A_float_that_is_no_number_is_stored_as_a_finite_one(double value)
    {
        ScientificNotationData stored = ScientificNotationData.FromDouble(value);

        // Both the stored mantissa and the value read back are checked, since a finite mantissa
        // with a huge order could still overflow.
        Assert.True(double.IsFinite(stored.Mantissa));
        Assert.True(double.IsFinite(stored.ToDouble()));
    }
}
