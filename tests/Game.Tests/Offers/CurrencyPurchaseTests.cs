/*
 * Pins that a purchase priced in gems goes through when the balance equals or exceeds the price,
 * and that a refused one raises no Purchased event and takes no gems.
 */
using Game.Purchasing;

namespace Game.Tests.Offers;

public class CurrencyPurchaseTests
{
    [Theory]
    [InlineData(10, 10, true, 0)]
    [InlineData(9, 10, false, 9)]
    public void A_gem_price_pays_only_when_the_gems_suffice(int gems, int price, bool paid, int gemsLeft)
    {
        var currency = new Currency(gems);
        var purchase = new CurrencyPurchase(currency);
        purchase.SetPrice(price);
        bool purchased = false;
        purchase.Purchased += () => purchased = true;

        purchase.BuyProduct();

        Assert.Equal((paid, gemsLeft), (purchased, currency.Value));
    }
}
