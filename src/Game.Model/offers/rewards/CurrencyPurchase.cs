using Game.Ads;

namespace Game.Purchasing;

/// <summary>A reward source paid in a whole-number currency (the gems): pays when the price can be spent.</summary>
public sealed class CurrencyPurchase : IPurchase
{
    private readonly ICurrency<int> _currency;

    public CurrencyPurchase(ICurrency<int> currency)
    {
        ArgumentNullException.ThrowIfNull(currency);
        _currency = currency;
    }

    public event Action? Purchased;

    public int Price { get; private set; }

    public void SetPrice(int price)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(price);
        Price = price;
    }

    /// <summary>Spends the price and pays; a failed spend is reported by the currency itself.</summary>
    public void BuyProduct()
    {
        if (_currency.TrySpend(Price))
            Purchased?.Invoke();
    }
}
