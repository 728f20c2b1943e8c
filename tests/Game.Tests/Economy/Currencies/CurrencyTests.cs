/*
 * These tests fix the rules for spending gems and the refusal of negative amounts by both currency
 * types.
 */
namespace Game.Tests.Economy.Currencies;

public class CurrencyTests
{
    [Theory]
    [InlineData(10, 4, true, 6, 0)]
    [InlineData(10, 10, true, 0, 0)]
    [InlineData(3, 5, false, 3, 2)]
    [InlineData(0, 0, true, 0, 0)]
    public void Gems_spend_only_when_the_balance_covers_the_amount(int balance, int amount, bool spent, int left, int shortfall)
    {
        var gems = new Currency(balance);
        // This stays 0 unless FailedSpend is raised. With 3 gems and a price of 5, it must become
        // 2.
        int reported = 0;
        gems.FailedSpend += value => reported = value;

        Assert.Equal(spent, gems.TrySpend(amount));
        Assert.Equal(left, gems.Value);
        Assert.Equal(shortfall, reported);
    }

    /// <summary>
    /// The cases are delegates so that the exception arises inside Assert.Throws and not while the
    /// data is built.
    /// </summary>
    public static TheoryData<Action> NegativeAmounts => new()
    {
        () => new Currency(5).Add(-1),
        () => new Currency(5).TrySpend(-1),
        () => new DoubleCurrency(5).Add(-0.5),
        () => new DoubleCurrency(5).TrySpend(-1),
    };

    [Theory]
    [MemberData(nameof(NegativeAmounts))]
    public void Negative_amounts_are_programming_errors(Action act)
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(act);
        // .NET adds the parameter name to this exception's message, so only the start is compared.
        Assert.StartsWith("The value cannot be less than zero", error.Message);
    }
}
