/*
 * Checks the merchants that trade one resource: how many are bought, how many of them work, what
 * the next one costs and how the collection is loaded and saved. The number at work is kept
 * between zero and the number bought, both on loading and on later changes. Most tests get their
 * merchants from a collection loaded with a single saved record and then watch the events as well
 * as the numbers.
 */
using Game.Data;
using Game.Tests.Economy;

namespace Game.Tests.Progression.AutoTrade;

public class AutoTradeResourceTests
{
    /// <summary>
    /// Goes through the whole collection because loading is where the saved number at work is
    /// brought within its limits.
    /// </summary>
    private static AutoTradeResource Merchants(int level, int active) =>
        new AutoTradeCollection(
            new AutoTradeCollectionSavedData
            {
                AutoTradeCollection = [new AutoTradeSavedData { Id = TestConfigs.FlourId, Level = level, ActiveMerchants = active }],
            },
            TestConfigs.Resources()).GetItem(TestConfigs.FlourId)!;

    /// <summary>
    /// With 5 of 5 at work, two more make 7 at work; with 3 of 5 the number stays 3. No merchants
    /// at all counts as everyone working, so the first one bought starts at once.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1)]
    [InlineData(5, 5, 2, 7)]
    [InlineData(5, 3, 2, 3)]
    [InlineData(2, 0, 1, 0)]
    public void Bought_merchants_start_working_only_when_every_merchant_was_working(int level, int active, int bought, int activeAfter)
    {
        AutoTradeResource merchants = Merchants(level, active);
        var events = new List<string>();
        merchants.ActiveMerchantsChanged += _ => events.Add("active");
        merchants.Upgraded += _ => events.Add("upgraded");

        merchants.Level.Upgrade(bought);

        Assert.Equal(activeAfter, merchants.ActiveMerchants);
        // The order matters: listeners to the upgrade event already find the new number at work.
        Assert.Equal(level == active ? ["active", "upgraded"] : ["upgraded"], events);
    }

    [Theory]
    [InlineData(3, 3, true, 3)]
    [InlineData(3, 1, true, 2)]
    [InlineData(3, 0, false, 0)]
    [InlineData(3, 2, false, 1)]
    public void Switching_merchants_stays_between_zero_and_those_bought(int level, int active, bool add, int expected)
    {
        AutoTradeResource merchants = Merchants(level, active);
        int events = 0;
        merchants.ActiveMerchantsChanged += _ => events++;

        if (add)
            merchants.AddActiveMerchants();
        else
            merchants.SubActiveMerchants();

        Assert.Equal(expected, merchants.ActiveMerchants);
        // A call stopped at a limit changes nothing and must raise no event.
        Assert.Equal(expected == active ? 0 : 1, events);
    }

    /// <summary>
    /// A saved 9 with two merchants bought is cut to 2, and a negative number is raised to 0.
    /// </summary>
    [Theory]
    [InlineData(2, 9, 2)]
    [InlineData(4, -3, 0)]
    public void Saved_active_merchants_are_kept_within_those_bought(int level, int savedActive, int active)
    {
        Assert.Equal(active, Merchants(level, savedActive).ActiveMerchants);
    }

    [Fact]
    public void The_next_merchant_costs_fifteen_factory_prices_grown_by_single_precision_one_point_two()
    {
        AutoTradeResource merchants = Merchants(3, 3);

        // The base is 150 times 15, or 2250, and three levels bring it to about 3888. The long
        // factor is 1.2 in single precision, widened to double.
        Assert.Equal(150 * 15 * Math.Pow(1.2000000476837158, 3), merchants.PriceUpgrade.Value, 1e-9);
        // An exact 1.2 would give a price lower by about 0.00046, far more than the tolerance
        // above, so the two factors cannot be confused.
        Assert.NotEqual(150 * 15 * Math.Pow(1.2, 3), merchants.PriceUpgrade.Value);
    }

    [Fact]
    public void Every_resource_has_merchants_and_saving_keeps_resource_order()
    {
        var collection = new AutoTradeCollection(
            new AutoTradeCollectionSavedData
            {
                AutoTradeCollection =
                [
                    new AutoTradeSavedData { Id = 77, Level = 1 },
                    new AutoTradeSavedData { Id = TestConfigs.BreadId, Level = 4, ActiveMerchants = 2 },
                ],
            },
            TestConfigs.Resources());

        AutoTradeCollectionSavedData data = collection.GetData();

        Assert.Equal([0, 1, 2, 3], data.AutoTradeCollection.Select(entry => entry.Id));
        Assert.Equal((4, 2), (data.AutoTradeCollection[3].Level, data.AutoTradeCollection[3].ActiveMerchants));
        Assert.Null(collection.GetItem(77));
    }
}
