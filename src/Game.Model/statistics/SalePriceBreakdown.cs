namespace Game;

/// <summary>
/// What makes up the sale price of one resource: the configured price times prestige, the coin booster, knowledge
/// and any other factor of its price group, and for merchants' sales the automatic-trade booster.
/// </summary>
public sealed class SalePriceBreakdown
{
    private const double _tolerance = 1e-9;

    private readonly SalePriceFactor[] _factors = new SalePriceFactor[5];

    public FactoryResource? Factory { get; private set; }

    /// <summary>The configured price of one unit.</summary>
    public double BasePrice { get; private set; }

    /// <summary>The price of one unit sold by hand.</summary>
    public double Price { get; private set; }

    /// <summary>The price of one unit sold by a merchant.</summary>
    public double MerchantPrice { get; private set; }

    public int Count { get; private set; }

    public SalePriceFactor this[int index] => _factors[index];

    /// <summary>The built factory whose round of production earns the most, or the first factory when none is built.</summary>
    public static FactoryResource? TopEarner(FactoryResourceCollection factories)
    {
        FactoryResource? best = null;
        double bestIncome = -1;
        foreach (FactoryResource factory in factories)
        {
            double income = factory.Resource.Price.Value * factory.Level.Value * factory.CountProduction;
            if (income > bestIncome)
            {
                best = factory;
                bestIncome = income;
            }
        }
        return best;
    }

    /// <summary>Takes the factors of <paramref name="factory"/>'s price as they stand now.</summary>
    public void Measure(FactoryResource factory, GameInfo gameInfo)
    {
        Factory = factory;
        BasePrice = factory.Resource.Price.BaseValue;
        Price = factory.Resource.Price.Value;
        double prestige = gameInfo.Prestige.Value;
        double coinBooster = ActiveValue(gameInfo.Boosters.GetItem(BoosterType.Coin));
        double knowledge = gameInfo.Knowledges.GetItem(factory.Id) is { } resourceKnowledge ? ActiveValue(resourceKnowledge.KnowledgeResourceLevel.ProfitMultiplier) : 1;
        double merchant = ActiveValue(gameInfo.Boosters.GetItem(BoosterType.AutoTrade));
        double known = prestige * coinBooster * knowledge;
        double other = BasePrice > 0 && known > 0 ? Price / (BasePrice * known) : 1;
        MerchantPrice = Price * merchant;

        Count = 0;
        Add(SalePriceFactorKind.Prestige, prestige);
        Add(SalePriceFactorKind.CoinBooster, coinBooster);
        Add(SalePriceFactorKind.Knowledge, knowledge);
        Add(SalePriceFactorKind.MerchantBooster, merchant);
        if (Math.Abs(other - 1) > _tolerance)
            Add(SalePriceFactorKind.Other, other);
        AssignShares();
    }

    private static double ActiveValue(IBooster booster) => booster.IsActive ? booster.Value : 1;

    private void Add(SalePriceFactorKind kind, double multiplier) => _factors[Count++] = new SalePriceFactor(kind, multiplier, 0);

    /// <summary>Each factor's share of the sum of the orders of magnitude; all nothing when nothing boosts.</summary>
    private void AssignShares()
    {
        double total = 0;
        for (int i = 0; i < Count; i++)
            total += Math.Abs(Math.Log(_factors[i].Multiplier));
        for (int i = 0; i < Count; i++)
        {
            double share = total > _tolerance ? Math.Abs(Math.Log(_factors[i].Multiplier)) / total : 0;
            _factors[i] = _factors[i] with { Share = share };
        }
    }
}
