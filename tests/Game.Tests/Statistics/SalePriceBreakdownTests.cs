/*
 * Checks how a sale price is split into its base and the factors that raise it. Each case sets
 * prestige and the coin booster on a fresh game, measures bread and reads the shares back by kind.
 */
using Game.Tests.Economy;
using Game.Tests.Harness;

namespace Game.Tests.Statistics;

public sealed class SalePriceBreakdownTests
{
    [Theory]
    [InlineData(1, false, 0, 0)]
    [InlineData(2, false, 1, 0)]
    [InlineData(2, true, 0.5, 0.5)]
    [InlineData(8, true, 0.75, 0.25)]
    public void Each_factor_takes_its_share_of_the_orders_of_magnitude(double prestige, bool coinBooster, double prestigeShare, double boosterShare)
    {
        using GameHarness game = new();
        GameInfo info = game.GameInfo;
        info.Prestige.SetValue(prestige);
        TypedTemporeryBooster booster = info.Boosters.GetItem(BoosterType.Coin);
        booster.Add(TimeSpan.FromMinutes(coinBooster ? 30 : 0));
        // Adding time does not replace switching the booster on; the test sets both.
        booster.SetActive(coinBooster);
        FactoryResource bread = info.Factories.GetItem(TestConfigs.BreadId)!;
        SalePriceBreakdown breakdown = new();

        breakdown.Measure(bread, info);

        Assert.Equal(20, breakdown.BasePrice);
        Assert.Equal(20 * prestige * (coinBooster ? 2 : 1), breakdown.Price, 9);
        // Shares are logarithmic, since the factors multiply. Prestige 8 and a booster of 2 make
        // 16, or four doublings, of which prestige supplies three: 0.75 against 0.25.
        Assert.Equal(prestigeShare, Share(breakdown, SalePriceFactorKind.Prestige), 9);
        Assert.Equal(boosterShare, Share(breakdown, SalePriceFactorKind.CoinBooster), 9);
        // Prestige and booster explain the whole price here, so no remainder row may appear.
        Assert.DoesNotContain(SalePriceFactorKind.Other, Kinds(breakdown));
    }

    private static double Share(SalePriceBreakdown breakdown, SalePriceFactorKind kind)
    {
        for (int i = 0; i < breakdown.Count; i++)
        {
            if (breakdown[i].Kind == kind) return breakdown[i].Share;
        }
        // NaN makes a missing row fail even where the expected share is 0.
        return double.NaN;
    }

    private static List<SalePriceFactorKind> Kinds(SalePriceBreakdown breakdown)
    {
        List<SalePriceFactorKind> kinds = [];
        for (int i = 0; i < breakdown.Count; i++) kinds.Add(breakdown[i].Kind);
        return kinds;
    }
}
