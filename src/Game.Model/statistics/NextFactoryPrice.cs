namespace Game;

/// <summary>What opening one more factory costs: the cheapest first level among researched factories not built yet.</summary>
public static class NextFactoryPrice
{
    /// <summary>The price, or positive infinity when no researched factory is waiting.</summary>
    public static double Of(FactoryResourceCollection factories, ResearchResourceCollection researches)
    {
        double cheapest = double.PositiveInfinity;
        foreach (FactoryResource factory in factories)
        {
            if (factory.Level.Value > 0) continue;
            if (researches.GetItem(factory.Id) is { IsResearched: false }) continue;
            cheapest = Math.Min(cheapest, factory.PriceUpgrade.GetValueForCount(1));
        }
        return cheapest;
    }
}
