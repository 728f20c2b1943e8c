/*
 * Checks, on a whole game run through GameHarness, which boosters and bonuses reach the sale
 * prices and the research speed. Saved state goes in through the constructor, timed boosters are
 * added to GameInfo.Boosters, and the results are read from the resource prices or the scene.
 * Expiry needs frames to be run, because the harness moves the game on frame by frame.
 */
using Game.Data;
using Game.Tests.Economy;
using Game.Tests.Harness;

namespace Game.Tests.Progression.Distribution;

public sealed class BoosterDistributorTests
{
    [Fact]
    public void In_a_new_game_every_sale_price_is_the_configured_one()
    {
        using GameHarness game = new();

        Assert.All(game.GameInfo.Resources, resource => Assert.Equal(resource.Config.SellPrice, resource.Price.Value));
    }

    [Fact]
    public void Coin_booster_prestige_and_knowledge_bonus_multiply_the_sale_price()
    {
        SavedData saved = new StartingSavedData(TimeProvider.System).GetData();
        saved.Prestige.Value = 3.5;
        // Bonus level 4 is worth a factor of 1.2 and belongs to bread alone, so wheat below shows
        // the price without it.
        saved.Knowledges.KnowledgesCollection.Add(new KnowledgeResourceSavedData { Id = TestConfigs.BreadId, BonusLevel = 4 });
        using GameHarness game = new(saved);

        game.GameInfo.Boosters.GetItem(BoosterType.Coin).Add(TimeSpan.FromMinutes(30));

        // Bread comes to 20 × 2 × 3.5 × 1.2 = 168 and wheat to 1 × 2 × 3.5 = 7.
        Assert.Equal(20 * 2 * 3.5 * 1.2, game.GameInfo.Resources.GetItem(TestConfigs.BreadId)!.Price.Value, 9);
        Assert.Equal(1 * 2 * 3.5, game.GameInfo.Resources.GetItem(TestConfigs.WheatId)!.Price.Value, 9);
    }

    [Fact]
    public void The_research_booster_quadruples_the_speed_until_the_frame_it_expires()
    {
        using GameHarness game = new();
        float unboosted = game.Scene.ResearchSpeed.Value;

        game.GameInfo.Boosters.GetItem(BoosterType.Research).Add(TimeSpan.FromSeconds(10));
        Assert.Equal(4 * unboosted, game.Scene.ResearchSpeed.Value);
        // Nine one-second frames leave one of the ten seconds, so the factor 4 must still hold;
        // the tenth frame ends it.
        game.RunFrames(9, 1);
        Assert.Equal(4 * unboosted, game.Scene.ResearchSpeed.Value);
        game.RunFrames(1, 1);

        Assert.Equal(unboosted, game.Scene.ResearchSpeed.Value);
    }

    [Fact]
    public void The_automatic_trade_booster_changes_no_sale_price()
    {
        using GameHarness game = new();

        game.GameInfo.Boosters.GetItem(BoosterType.AutoTrade).Add(TimeSpan.FromMinutes(30));

        Assert.All(game.GameInfo.Resources, resource => Assert.Equal(resource.Config.SellPrice, resource.Price.Value));
    }
}
