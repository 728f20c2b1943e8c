using MavuLibrary.UI;

namespace Game.UI;

/// <summary>A balance of the game as the kit's buy buttons read it.</summary>
public sealed class SpendableBalance : ISpendableBalance
{
    private readonly ICurrency<double> _currency;

    public SpendableBalance(ICurrency<double> currency) => _currency = currency;

    public event Action<double> ValueChanged
    {
        add => _currency.ValueChanged += value;
        remove => _currency.ValueChanged -= value;
    }

    public double Value => _currency.Value;

    public bool CheckSpend(double amount) => _currency.CheckSpend(amount);
}
