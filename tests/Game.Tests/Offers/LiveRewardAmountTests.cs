/*
 * Checks reward amounts through the calculator of RewardFixture, whose research income follows the
 * level passed to its constructor.
 */
using Game.Data;

namespace Game.Tests.Offers;

public class LiveRewardAmountTests
{
    [Theory]
    [InlineData(1, 10, 600)]
    [InlineData(3, 10, 1800)]
    [InlineData(10, 2, 1200)]
    public void A_research_reward_is_proportional_to_the_research_level(int level, double count, double expected)
    {
        var fixture = new RewardFixture(researchLevel: level);

        // A minute of research is worth 60 points per level, so level 3 for 10 minutes gives 3 *
        // 60 * 10 = 1800.
        Assert.Equal(expected, fixture.Calculator.GetReward(RewardType.ResearchPoints, count));
    }

    [Fact]
    public void With_no_factory_built_a_coin_reward_is_twelve_coins_a_minute()
    {
        var fixture = new RewardFixture();

        Assert.Equal(12 * 25, fixture.Calculator.GetReward(RewardType.Coins, 25));
    }
}
