/*
 * Checks a prestige played through GameHarness: what it resets, what it keeps, and how automatic
 * building counts in the run after it. TakePrestige starts the new run, and frames must then be
 * run for automatic building to act.
 */
using Game.Tests.Economy;
using Game.Tests.Harness;

namespace Game.Tests.Progression.Prestige;

public sealed class PrestigeRunTests
{
    [Fact]
    public void After_a_prestige_an_automatic_step_counts_a_factory_only_when_it_buys_the_first_level()
    {
        using GameHarness game = new();
        GameInfo info = game.GameInfo;
        info.AutoBuilding.GetItem(TestConfigs.WheatId)!.Level.Upgrade(3);
        game.TakePrestige();
        using PrestigeLock prestigeLock = new(game.Scene.EarnedPrestige, info.Factories);
        // The new run starts with 15 coins; spending 10 leaves too few for wheat's first level, so
        // the automatic steps that follow buy nothing.
        info.Currency.Coins.TrySpend(10);

        game.RunFrames(3, 1);

        Assert.Equal(0, info.Factories.GetItem(TestConfigs.WheatId)!.Level.Value);
        Assert.Equal(0, prestigeLock.Current);

        info.Currency.Coins.Add(1000);
        game.RunFrames(3, 1);

        // With enough coins wheat reaches level 3, yet it counts as one factory in the lock and
        // earns 0.1 only once.
        Assert.Equal(3, info.Factories.GetItem(TestConfigs.WheatId)!.Level.Value);
        Assert.Equal(1, prestigeLock.Current);
        Assert.Equal(0.1, game.Scene.EarnedPrestige.Value, 9);
    }

    [Fact]
    public void A_prestige_keeps_knowledge_merchants_and_automatic_building_and_gives_the_new_game_coins()
    {
        using GameHarness game = new();
        GameInfo info = game.GameInfo;
        info.Knowledges.GetItem(TestConfigs.FlourId)!.Level.Upgrade(4);
        info.AutoTrade.GetItem(TestConfigs.FlourId)!.Level.Upgrade(2);
        info.AutoBuilding.GetItem(TestConfigs.FlourId)!.Level.Upgrade(6);
        // This opens one factory, which earns the 0.1 that lifts the prestige from 1 to 1.1.
        info.Factories.GetItem(TestConfigs.WheatId)!.Level.Upgrade(9);
        info.Currency.Coins.Add(5000);

        game.TakePrestige();

        Assert.Equal(15, info.Currency.Coins.Value);
        Assert.All(info.Factories, factory => Assert.Equal(0, factory.Level.Value));
        Assert.Equal(4, info.Knowledges.GetItem(TestConfigs.FlourId)!.Level.Value);
        Assert.Equal(2, info.AutoTrade.GetItem(TestConfigs.FlourId)!.Level.Value);
        Assert.Equal(6, info.AutoBuilding.GetItem(TestConfigs.FlourId)!.Level.Value);
        Assert.Equal(1.1, info.Prestige.Value, 9);
    }
}
