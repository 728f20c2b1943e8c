/*
 * GameCurrency is checked in three directions: loading its balances from a saved record, writing
 * them back, and producing the record that starts a game after prestige.
 */
using Game.Data;

namespace Game.Tests.Economy.Currencies;

public class GameCurrencyTests
{
    [Fact]
    public void Each_balance_loads_from_its_own_field()
    {
        // The three amounts differ, so a balance read from the wrong field would show.
        var currency = new GameCurrency(new GameCurrencySavedData
        {
            Gems = 7,
            Coins = ScientificNotationData.FromDouble(3.5e20),
            KnowledgePoints = new ScientificNotationData { Mantissa = 55, Order = 0 },
        });

        Assert.Equal(7, currency.Gems.Value);
        Assert.Equal(3.5e20, currency.Coins.Value);
        Assert.Equal(55, currency.KnowledgePoints.Value);
    }

    [Fact]
    public void Saving_stores_large_coins_as_mantissa_and_order()
    {
        var currency = new GameCurrency(new GameCurrencySavedData());
        currency.Coins.Add(3.5e20);

        GameCurrencySavedData data = currency.GetData();

        // The amount is split as 3.5e14 times 10 to the power 6, which gives 3.5e20 again.
        Assert.Equal(6, data.Coins.Order);
        Assert.Equal(3.5e14, data.Coins.Mantissa);
    }

    [Fact]
    public void A_prestige_keeps_the_gems_and_clears_coins_and_knowledge_points()
    {
        var currency = new GameCurrency(new GameCurrencySavedData { Gems = 12 });
        currency.Coins.Add(1000);
        currency.KnowledgePoints.Add(80);

        GameCurrencySavedData data = currency.GetPrestigeData();

        Assert.Equal(12, data.Gems);
        Assert.Equal(0, data.Coins.ToDouble());
        Assert.Equal(0, data.KnowledgePoints.ToDouble());
    }
}
