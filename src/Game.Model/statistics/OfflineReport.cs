namespace Game;

/// <summary>
/// What each built factory made and sold during a paid absence: the offline payout values every round of production
/// at the sale price, so the coins of the rows add up to what the absence paid (unless nothing was built, when the
/// payout's minimum applies and there are no rows).
/// </summary>
public sealed class OfflineReport
{
    private readonly List<OfflineReportRow> _rows = [];

    public IReadOnlyList<OfflineReportRow> Rows => _rows;

    /// <summary>Fills the rows for <paramref name="rewardMinutes"/> of income, the factory that earned most first.</summary>
    public void Measure(FactoryResourceCollection factories, double rewardMinutes)
    {
        _rows.Clear();
        foreach (FactoryResource factory in factories)
        {
            double units = CoinProfitCalculator.UnitsPerMinute(factory) * rewardMinutes;
            if (units > 0)
                _rows.Add(new OfflineReportRow(factory, units, units * factory.Resource.Price.Value));
        }
        _rows.Sort(static (a, b) => b.Coins.CompareTo(a.Coins));
    }
}

/// <summary>One resource's part of an absence: the units its factory made and the coins they sold for.</summary>
public readonly record struct OfflineReportRow(FactoryResource Factory, double Units, double Coins);
