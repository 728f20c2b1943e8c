/*
 * Pins the conversion of a coin reward, given in minutes, into coins: the income of one round of
 * all built factories, times twelve rounds a minute, times the minutes. EconomyFixture supplies
 * factories at chosen levels.
 */
using Game.Tests.Economy;

namespace Game.Tests.Offers;

public class CoinProfitCalculatorTests
{
    /// <summary>
    /// With nothing built the income counts as 1, so 10 minutes give 1 × 12 × 10 = 120 instead of
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 10, 120)]
    [InlineData(new[] { TestConfigs.WheatId, 2 }, 10, 480)]
    [InlineData(new[] { TestConfigs.WheatId, 2, TestConfigs.FlourId, 1 }, 10, 960)]
    [InlineData(new[] { TestConfigs.WheatId, 2, TestConfigs.FlourId, 1 }, 0.5, 48)]
    public void A_coin_reward_is_a_round_of_every_built_factorys_income_times_twelve_a_minute(
        int[] idLevelPairs, double minutes, double expected)
    {
        // wheat: price 1 × level 2 × output 2 = 4; flour: price 4 × level 1 × output 1 = 4
        (int, int)[] levels = [.. idLevelPairs.Chunk(2).Select(pair => (pair[0], pair[1]))];
        var calculator = new CoinProfitCalculator(EconomyFixture.Factories(levels));

        Assert.Equal(expected, calculator.Calculate(minutes), 9);
    }

    [Fact]
    public void The_amount_follows_the_economy_at_the_moment_of_the_call()
    {
        FactoryResourceCollection factories = EconomyFixture.Factories((TestConfigs.FlourId, 1));
        var calculator = new CoinProfitCalculator(factories);
        Assert.Equal(48, calculator.Calculate(1));

        // Upgrade(2) lifts flour from 1 to 3 and the booster doubles its price, so the same
        // calculator must now give 288.
        factories.GetItem(TestConfigs.FlourId)!.Level.Upgrade(2);
        factories.GetItem(TestConfigs.FlourId)!.Resource.Price.BoosterGroup.Add(new Booster(2, true));

        Assert.Equal(4 * 2 * 3 * 12, calculator.Calculate(1));
    }
}
