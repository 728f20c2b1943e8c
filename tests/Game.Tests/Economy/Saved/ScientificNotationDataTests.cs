/*
 * Checks the split of a double into mantissa × 10^order and its return to a double.
 */
using Game.Data;

namespace Game.Tests.Economy.Saved;

public class ScientificNotationDataTests
{
    /// <summary>
    /// The order stays 0 up to 1e14 and fractions are left as they are. Beyond that the excess
    /// powers of ten move to the order: 3.5e20 becomes 3.5e14 with order 6.
    /// </summary>
    [Theory]
    [InlineData(0.0, 0.0, 0)]
    [InlineData(15.0, 15.0, 0)]
    [InlineData(0.25, 0.25, 0)]
    [InlineData(99999999999999.0, 99999999999999.0, 0)]
    [InlineData(1e14, 1e14, 0)]
    [InlineData(1e15, 1e14, 1)]
    [InlineData(3.5e20, 3.5e14, 6)]
    public void Large_values_keep_at_most_fifteen_digits_in_the_mantissa(double value, double mantissa, int order)
    {
        ScientificNotationData data = ScientificNotationData.FromDouble(value);

        Assert.Equal(mantissa, data.Mantissa);
        Assert.Equal(order, data.Order);
    }

    [Theory]
    [InlineData(0.0)]
    [InlineData(10.9)]
    [InlineData(123456789012345.6)]
    [InlineData(3.5e20)]
    [InlineData(1.2345678901234e100)]
    [InlineData(1.7976931348623157e308)]
    public void Values_read_back_as_stored(double value)
    {
        double back = ScientificNotationData.FromDouble(value).ToDouble();

        // The tolerance is relative, so 0 must come back exactly. The largest case is
        // double.MaxValue, where rounding up while multiplying back would give infinity.
        Assert.Equal(value, back, value * 1e-15);
    }
}
