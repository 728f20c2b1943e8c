/*
 * Amounts are turned into short texts with a suffix, both as a string and into a buffer, and these
 * tests check that the two agree, respect the buffer's length and ignore the culture.
 */
using System.Globalization;

namespace Game.Tests.Economy.Currencies;

public class ScientificNotationExtensionTests
{
    /// <summary>
    /// Texts are cut, not rounded, to two decimals, so 1239 gives 1.23K, but 999999.7 already
    /// counts as a million. From 1e15 on, each factor of 1000 moves one letter pair along: 1e90 is
    /// 25 steps past aa, giving az, and 1e93 starts ba.
    /// </summary>
    [Theory]
    [InlineData(0.0, "0")]
    [InlineData(0.4, "0")]
    [InlineData(999.0, "999")]
    [InlineData(999.6, "1,000")]
    [InlineData(1000.0, "1.00K")]
    [InlineData(1234.0, "1.23K")]
    [InlineData(1239.0, "1.23K")]
    [InlineData(12345.6, "12.34K")]
    [InlineData(123456.0, "123.45K")]
    [InlineData(999999.7, "1.00M")]
    [InlineData(1234567.0, "1.23M")]
    [InlineData(7.89e9, "7.89B")]
    [InlineData(1e12, "1.00T")]
    [InlineData(1e15, "1.00aa")]
    [InlineData(1e18, "1.00ab")]
    [InlineData(1e90, "1.00az")]
    [InlineData(1e93, "1.00ba")]
    [InlineData(1.7976931348623157e308, "179.76dt")]
    [InlineData(-5.0, "-5")]
    public void Large_numbers_are_cut_to_two_decimals_with_a_suffix(double value, string expected)
    {
        Assert.Equal(expected, value.ToScnString());
        Span<char> buffer = stackalloc char[32];
        Assert.True(value.TryFormatScn(buffer, out int written));
        Assert.Equal(expected, buffer[..written].ToString());
    }

    /// <summary>
    /// Each length is one character short of the text, such as 4 for 1.23K.
    /// </summary>
    [Theory]
    [InlineData(1234.0, 4)]
    [InlineData(1e15, 5)]
    [InlineData(999.0, 2)]
    public void A_buffer_too_short_for_the_text_takes_nothing(double value, int length)
    {
        Span<char> buffer = stackalloc char[length];
        Assert.False(value.TryFormatScn(buffer, out _));
    }

    [Fact]
    public void The_text_does_not_depend_on_the_current_culture()
    {
        CultureInfo previous = CultureInfo.CurrentCulture;
        try
        {
            // German swaps the two separators, so culture-dependent code would write 1,23K and
            // 1.000.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            Assert.Equal("1.23K", 1234.0.ToScnString());
            Assert.Equal("1,000", 999.9.ToScnString());
        }
        finally
        {
            // Restoring the culture keeps it from leaking into other tests on this thread.
            CultureInfo.CurrentCulture = previous;
        }
    }
}
