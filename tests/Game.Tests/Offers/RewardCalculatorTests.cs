/*
 * Checks which reward kinds RewardCalculator converts through a profit calculator and which it
 * passes on as configured, first for single amounts and then for a whole offer.
 */
using Game.Data;

namespace Game.Tests.Offers;

public class RewardCalculatorTests
{
    /// <summary>
    /// Each instance gets a different factor, so a mix-up shows in the result: 10 gives 20 for
    /// coins, 30 for research and 50 for knowledge.
    /// </summary>
    private sealed class TimesCalculator(double factor) : IProfitCalculator
    {
        public double Calculate(double multiplier) => multiplier * factor;
    }

    private static readonly RewardCalculator _calculator =
        new(coinProfitCalculator: new TimesCalculator(2), researchProfitCalculator: new TimesCalculator(3), knowledgeProfitCalculator: new TimesCalculator(5));

    [Theory]
    [InlineData(RewardType.Coins, 10, 20)]
    [InlineData(RewardType.ResearchPoints, 10, 30)]
    [InlineData(RewardType.KnowledgePoints, 10, 50)]
    [InlineData(RewardType.Gems, 7, 7)]
    [InlineData(RewardType.CoinBooster, 30, 30)]
    [InlineData(RewardType.KnowledgeBooster, 15, 15)]
    [InlineData(RewardType.NULL, 4, 4)]
    public void Income_kinds_go_through_their_calculator_and_the_rest_pass_unchanged(RewardType type, double count, double expected)
    {
        Assert.Equal(expected, _calculator.GetReward(type, count));
    }

    [Fact]
    public void A_calculated_offer_keeps_its_title_and_carries_the_amounts()
    {
        var offer = new MultiOfferData
        {
            Icon = "chest",
            Name = "offer.title",
            Content = [new SingleOfferData { Type = RewardType.Coins, Count = 4, Name = "coins" }, new SingleOfferData { Type = RewardType.Gems, Count = 3 }],
        };

        MultiOfferData calculated = _calculator.Calculated(offer);

        Assert.Equal(("", "offer.title"), (calculated.Icon, calculated.Name));
        // Coins are converted, 4 * 2 = 8, while the 3 gems pass unchanged, and the entries keep
        // their order.
        Assert.Equal([8.0, 3.0], calculated.Content.Select(entry => entry.Count));
        Assert.Equal("coins", calculated.Content[0].Name);
        // The configured offer must stay untouched; otherwise calculating it again would start
        // from 8 and give 16.
        Assert.Equal(4, offer.Content[0].Count);
    }
}
