/*
 * Runs the reward calculator and the reward accrual on the GameInfo of a whole game, so the
 * figures come from the wiring a player gets and not from hand-made stores.
 */
using Game.Data;
using Game.Tests.Harness;

namespace Game.Tests.Offers;

public class GameRewardsTests
{
    [Fact]
    public void In_a_new_game_the_minimum_profits_apply_to_coin_and_knowledge_rewards()
    {
        using var game = new GameHarness();
        var calculator = new RewardCalculator(game.GameInfo);
        // The amounts below hold only while every factory and knowledge is at level zero, so that
        // state is checked before any reward is calculated.
        Assert.All(game.GameInfo.Factories, factory => Assert.Equal(0, factory.Level.Value));
        Assert.All(game.GameInfo.Knowledges, knowledge => Assert.Equal(0, knowledge.Level.Value));

        Assert.Equal(12 * 7, calculator.GetReward(RewardType.Coins, 7));
        Assert.Equal(60 * 7, calculator.GetReward(RewardType.KnowledgePoints, 7));
        Assert.Equal(60 * 7, calculator.GetReward(RewardType.ResearchPoints, 7));
    }

    [Fact]
    public void Rewards_are_credited_to_the_game_states_own_stores()
    {
        using var game = new GameHarness();
        var accrual = new RewardAccrual(game.GameInfo);
        int gems = game.GameInfo.Currency.Gems.Value;

        accrual.Accrual(
        [
            new SingleOfferData { Type = RewardType.Gems, Count = 12.9 },
            new SingleOfferData { Type = RewardType.CoinBooster, Count = 30 },
        ]);

        // The fraction is cut off, not rounded: 12.9 gems credit 12.
        Assert.Equal(gems + 12, game.GameInfo.Currency.Gems.Value);
        // The end time is exact because the game's fake clock does not move between the credit and
        // this check.
        Assert.Equal(game.Time.GetLocalNow().DateTime.AddMinutes(30), game.GameInfo.Boosters.GetItem(BoosterType.Coin).EndTime);
    }
}
