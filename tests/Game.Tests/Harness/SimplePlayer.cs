namespace Game.Tests.Harness;

/// <summary>
/// A plain player for long headless runs: opens researched factories and buys their levels, raises the research
/// level, hires merchants, sets automatic-building targets, sells the warehouse and takes prestige when it pays.
/// </summary>
public sealed class SimplePlayer
{
    private readonly GameHarness _game;

    public SimplePlayer(GameHarness game)
    {
        _game = game;
    }

    public int Prestiges { get; private set; }

    public int LevelsBought { get; private set; }

    /// <summary>One decision round.</summary>
    public void Act()
    {
        GameInfo info = _game.GameInfo;
        ICurrency<double> coins = info.Currency.Coins;
        foreach (FactoryResource factory in info.Factories)
        {
            if (!info.Researches.GetItem(factory.Id)!.IsResearched)
                continue;
            if (coins.TrySpend(factory.PriceUpgrade.Value))
            {
                factory.Level.Upgrade(1);
                LevelsBought++;
            }
        }

        Buy(coins, info.Researches.ResearchLevel.PriceUpgrade, info.Researches.ResearchLevel.Level);
        foreach (AutoTradeResource merchants in info.AutoTrade)
        {
            if (info.Factories.GetItem(merchants.Id)!.Level.Value > 5)
                Buy(coins, merchants.PriceUpgrade, merchants.Level);
        }

        foreach (AutoBuilding autoBuilding in info.AutoBuilding)
        {
            if (info.Factories.GetItem(autoBuilding.Id)!.Level.Value > 0)
                Buy(coins, autoBuilding.PriceUpgrade, autoBuilding.Level);
        }

        foreach (KnowledgeResource knowledge in info.Knowledges)
            Buy(info.Currency.KnowledgePoints, knowledge.Price, knowledge.Level);
    }

    public void SellEverything()
    {
        foreach (ConsumptionResource consumption in _game.Scene.Consumption)
            consumption.SellStock();
    }

    /// <summary>Takes prestige once the run has earned at least the given amount.</summary>
    public bool TryPrestige(double minimumEarned)
    {
        if (_game.Scene.EarnedPrestige.Value < minimumEarned)
            return false;
        _game.TakePrestige();
        Prestiges++;
        return true;
    }

    private static void Buy(ICurrency<double> currency, IIncrement price, Level level)
    {
        if (currency.TrySpend(price.Value))
            level.Upgrade(1);
    }
}
