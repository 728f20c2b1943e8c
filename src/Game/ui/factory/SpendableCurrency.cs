using MavuLibrary.UI;

namespace Game.UI;

/// <summary>A currency of the game (coins, knowledge points) as the balance the kit's buy buttons read.</summary>
public sealed class SpendableCurrency : ISpendableBalance
{
    private readonly ICurrency<double> _currency;

    public SpendableCurrency(ICurrency<double> currency) => _currency = currency;

    public event Action<double> ValueChanged
    {
        add => _currency.ValueChanged += value;
        remove => _currency.ValueChanged -= value;
    }

    public double Value => _currency.Value;

    public bool CheckSpend(double amount) => _currency.CheckSpend(amount);
}
