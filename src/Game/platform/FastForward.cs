namespace Game.Platform;

/// <summary>
/// Plays the saved game for some minutes without a screen, as a plain player would (opens researched factories and
/// buys their levels, raises research, hires merchants once a factory is past level 5, sells the warehouse now and
/// then), through the scene's own model and purchases, and saves it. A developer's way to look at a grown economy; the real start then loads that save.
/// </summary>
public static class FastForward
{
    private const float _frameSeconds = 0.1f;
    private const int _framesPerDecision = 10;
    private const int _framesPerSale = 150;

    /// <param name="record">Makes the statistics recorder of the played minutes (their statistics are the caller's to save).</param>
    public static void Run(GameInfo gameInfo, TimeProvider clock, Action<TimeSpan>? advanceClock, int minutes, bool buildAll = false,
        Func<GameSceneModel, StatisticsRecorder>? record = null)
    {
        gameInfo.Load();
        if (buildAll) BuildEverything(gameInfo);
        using GameSceneModel scene = new(gameInfo, clock);
        using StatisticsRecorder? recorder = record?.Invoke(scene);
        Purchases purchases = new(gameInfo);
        int frames = (int)(minutes * 60 / _frameSeconds);
        for (int frame = 1; frame <= frames; frame++)
        {
            advanceClock?.Invoke(TimeSpan.FromSeconds(_frameSeconds));
            scene.Update(_frameSeconds);
            recorder?.Advance(_frameSeconds);
            if (frame % _framesPerDecision == 0) purchases.Decide();
            if (frame % _framesPerSale != 0) continue;
            foreach (ConsumptionResource consumption in scene.Consumption)
            {
                if (consumption.Surplus > 0) consumption.SellStock();
            }
        }
        gameInfo.Save();
    }

    /// <summary>Every research done and every factory at level 1 at least.</summary>
    private static void BuildEverything(GameInfo info)
    {
        foreach (ResearchResource research in info.Researches)
        {
            if (!research.IsResearched) research.Add(research.MissingPoints);
        }
        foreach (FactoryResource factory in info.Factories)
        {
            if (factory.Level.Value == 0) factory.Level.Upgrade(1);
        }
    }

    /// <summary>The player's purchases, one level a time and as the window prices them: the researched factories (the first level from the research window), the research level, the merchants and the knowledge.</summary>
    private sealed class Purchases
    {
        private readonly List<(ResearchResource Research, FactoryOpening Opening, LevelPurchase Levels)> _factories = [];
        private readonly List<(FactoryResource Factory, LevelPurchase Levels)> _merchants = [];
        private readonly List<LevelPurchase> _knowledges = [];
        private readonly LevelPurchase _research;

        public Purchases(GameInfo info)
        {
            ICurrency<double> coins = info.Currency.Coins;
            foreach (FactoryResource factory in info.Factories)
            {
                if (info.Researches.GetItem(factory.Id) is { } research)
                    _factories.Add((research, new FactoryOpening(factory, coins), new LevelPurchase(factory.PriceUpgrade, coins, factory.Level)));
            }
            ResearchResourceLevel researchLevel = info.Researches.ResearchLevel;
            _research = new LevelPurchase(researchLevel.PriceUpgrade, coins, researchLevel.Level);
            foreach (AutoTradeResource merchants in info.AutoTrade)
                _merchants.Add((info.Factories.GetItem(merchants.Id)!, new LevelPurchase(merchants.PriceUpgrade, coins, merchants.Level)));
            foreach (KnowledgeResource knowledge in info.Knowledges)
                _knowledges.Add(new LevelPurchase(knowledge.Price, info.Currency.KnowledgePoints, knowledge.Level));
        }

        public void Decide()
        {
            foreach ((ResearchResource research, FactoryOpening opening, LevelPurchase levels) in _factories)
            {
                if (research.IsResearched && !opening.TryBuy()) levels.TryBuy(1);
            }
            _research.TryBuy(1);
            foreach ((FactoryResource factory, LevelPurchase levels) in _merchants)
            {
                if (factory.Level.Value > 5) levels.TryBuy(1);
            }
            foreach (LevelPurchase knowledge in _knowledges) knowledge.TryBuy(1);
        }
    }
}
