/*
 * Checks the prestige text: ties at the third decimal go to the even digit, so 2.125 gives 2.12
 * but 2.375 gives 2.38.
 */
namespace Game.Tests.Progression.Prestige;

public sealed class PrestigeValueTextTests
{
    [Theory]
    [InlineData(1.0, "1")]
    [InlineData(1.5, "1.5")]
    [InlineData(2.125, "2.12")]
    [InlineData(2.375, "2.38")]
    [InlineData(999.994, "999.99")]
    [InlineData(1234.5, "1.23K")]
    public void Small_values_show_two_rounded_decimals_and_large_ones_the_large_number_text(double value, string text)
    {
        Assert.Equal(text, PrestigeValueText.Format(value));
    }
}
