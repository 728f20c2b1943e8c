using MavuLibrary.Common;

namespace Game;

/// <summary>
/// Buying levels of one upgradable with one balance: as many as asked (1, 5, … or 10000 for "max") cut to what the
/// balance affords, priced by the level's price formula, and the spend with the upgrade as one step. The buy buttons,
/// the automatic builder, the fast-forward option and the simulator all buy through it.
/// </summary>
public sealed class LevelPurchase : ILevelPurchase
{
    private readonly IIncrement _price;
    private readonly ICurrency<double> _balance;
    private readonly IUpgradable _level;
    private readonly Action<double> _onSourceChanged;
    private Action? _changed;

    public LevelPurchase(IIncrement price, ICurrency<double> balance, IUpgradable level)
    {
        _price = price;
        _balance = balance;
        _level = level;
        _onSourceChanged = OnSourceChanged;
    }

    /// <summary>Listens to the price and the balance only while someone listens to it.</summary>
    public event Action Changed
    {
        add
        {
            if (_changed is null)
            {
                _price.ValueChanged += _onSourceChanged;
                _balance.ValueChanged += _onSourceChanged;
            }
            _changed += value;
        }
        remove
        {
            if (_changed is null) return;
            _changed -= value;
            if (_changed is not null) return;
            _price.ValueChanged -= _onSourceChanged;
            _balance.ValueChanged -= _onSourceChanged;
        }
    }

    public int CountFor(int wanted) => Math.Min(wanted, _price.GetCountIterationForValue(_balance.Value));

    public double PriceOf(int count) => _price.GetSumValueForNextCount(count);

    public bool CanPay(double price) => _balance.CheckSpend(price);

    /// <summary>Spends the price of up to <paramref name="wanted"/> levels and raises the level by as many; nothing when the balance cannot pay.</summary>
    /// <returns>The levels bought.</returns>
    public int TryBuy(int wanted)
    {
        int count = CountFor(wanted);
        if (count <= 0 || !_balance.TrySpend(PriceOf(count)))
            return 0;
        _level.Upgrade(count);
        return count;
    }

    private void OnSourceChanged(double value) => _changed?.Invoke();
}
