/*
 * Holds a balance and announces it after each change; TrySpend relies on CheckSpend, so a refused
 * purchase changes nothing and raises no event.
 */
using MavuLibrary.UI;

namespace Game.Scenes;

/// <summary>The gallery's pretend coins: a balance the buy buttons read.</summary>
public sealed class DemoWallet : ISpendableBalance<double>
{
    private double _value;

    public DemoWallet(double value) => _value = value;

    public event Action<double>? ValueChanged;

    public double Value => _value;

    public void Add(double amount)
    {
        _value += amount;
        ValueChanged?.Invoke(_value);
    }

    public bool TrySpend(double amount)
    {
        if (!CheckSpend(amount)) return false;
        _value -= Math.Floor(amount);
        ValueChanged?.Invoke(_value);
        return true;
    }

    /// <summary>
    /// Compares the whole part only, as TrySpend charges it: a price of 12.9 needs and takes 12.
    /// </summary>
    public bool CheckSpend(double amount) => Math.Floor(amount) <= _value;
}
