using MavuLibrary.Common;

namespace MavuLibrary.Tests.Fakes;

/// <summary>
/// Levels bought with coins at a flat price per level: the coins afford floor(coins / price) levels, at least one is
/// always shown. Every store of the coins or the price is announced.
/// </summary>
internal sealed class FlatPurchase : ILevelPurchase
{
    private double _coins;
    private double _levelPrice;

    public FlatPurchase(double coins, double levelPrice)
    {
        _coins = coins;
        _levelPrice = levelPrice;
    }

    public event Action? Changed;

    public double Coins
    {
        get => _coins;
        set
        {
            _coins = value;
            Changed?.Invoke();
        }
    }

    public void SetPrice(double levelPrice)
    {
        _levelPrice = levelPrice;
        Changed?.Invoke();
    }

    public int CountFor(int wanted) => Math.Min(wanted, Math.Max(1, (int)Math.Floor(_coins / _levelPrice)));

    public double PriceOf(int count) => _levelPrice * count;

    public bool CanPay(double price) => Math.Floor(price) <= _coins;
}
