/*
 * LargeNumberText can write an amount into a caller's buffer or return it as a string, and these
 * tests hold the two ways to the same result. The string form serves as the expected value, so no
 * literal texts are needed here.
 */
using MavuLibrary.Common;

namespace Game.Tests.Economy.Currencies;

/// <summary>The characters written for a label every frame read exactly as the amount's string.</summary>
public sealed class AmountCharactersTests
{
    public static TheoryData<NumberNotation, double> Amounts()
    {
        TheoryData<NumberNotation, double> cases = [];
        // Besides plain amounts the list has values just under a rounding step, such as 999.6 and
        // 999,999.7, and huge, negative and non-finite ones.
        double[] values = [0, 7, 999.6, 1000, 1234.5, 99_999, 999_999.7, 1.5e7, 9.996e6, 4.2e15, 1e100, -3e6, double.NaN, double.PositiveInfinity];
        // The notations come from the enum itself, so a newly added one is tested without a change
        // here.
        foreach (NumberNotation notation in Enum.GetValues<NumberNotation>())
        {
            foreach (double value in values) cases.Add(notation, value);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Amounts))]
    public void Written_characters_match_the_amount_text_in_every_notation(NumberNotation notation, double value)
    {
        SingletonRegistry.StartHost();
        LargeNumberText.Notation = notation;
        Span<char> text = stackalloc char[512];

        Assert.True(LargeNumberText.TryFormat(value, text, out int written));
        Assert.Equal(LargeNumberText.Format(value), new string(text[..written]));
    }

    [Theory]
    [InlineData(NumberNotation.Letters)]
    [InlineData(NumberNotation.Scientific)]
    [InlineData(NumberNotation.FullDigits)]
    public void Too_little_room_is_reported_not_cut(NumberNotation notation)
    {
        SingletonRegistry.StartHost();
        LargeNumberText.Notation = notation;
        // Three characters are too few for 1,234,567 in any of these notations: even the letters
        // need five, as in 1.23M.
        Span<char> text = stackalloc char[3];

        Assert.False(LargeNumberText.TryFormat(1_234_567, text, out _));
    }
}
