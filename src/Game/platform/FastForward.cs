namespace Game.Platform;

/// <summary>
/// Plays the saved game for some minutes without a screen, as a plain player would (buys the levels of researched
/// factories, raises research, hires merchants once a factory is past level 5, sells the warehouse now and then), and
/// saves it. A developer's way to look at a grown economy; the real start then loads that save.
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
        gameInfo.Init();
        if (buildAll) BuildEverything(gameInfo);
        using GameSceneModel scene = new(gameInfo, clock);
        using StatisticsRecorder? recorder = record?.Invoke(scene);
        int frames = (int)(minutes * 60 / _frameSeconds);
        for (int frame = 1; frame <= frames; frame++)
        {
            advanceClock?.Invoke(TimeSpan.FromSeconds(_frameSeconds));
            scene.Update(_frameSeconds);
            recorder?.Advance(_frameSeconds);
            if (frame % _framesPerDecision == 0) Decide(gameInfo);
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

    private static void Decide(GameInfo info)
    {
        ICurrency<double> coins = info.Currency.Coins;
        foreach (FactoryResource factory in info.Factories)
        {
            if (info.Researches.GetItem(factory.Id) is not { IsResearched: true }) continue;
            if (coins.TrySpend(factory.PriceUpgrade.Value)) factory.Level.Upgrade(1);
        }
        Buy(coins, info.Researches.ResearchLevel.PriceUpgrade, info.Researches.ResearchLevel.Level);
        foreach (AutoTradeResource merchants in info.AutoTrade)
        {
            if (info.Factories.GetItem(merchants.Id)!.Level.Value > 5) Buy(coins, merchants.PriceUpgrade, merchants.Level);
        }
        foreach (KnowledgeResource knowledge in info.Knowledges) Buy(info.Currency.KnowledgePoints, knowledge.Price, knowledge.Level);
    }

    private static void Buy(ICurrency<double> currency, IIncrement price, Level level)
    {
        if (currency.TrySpend(price.Value)) level.Upgrade(1);
    }
}
