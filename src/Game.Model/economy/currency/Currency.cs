/*
 * Keeps an int balance and announces it: the constructor, Add and TrySpend all store through the
 * Value setter, which raises ValueChanged even when the number stays the same.
 */
namespace Game;

/// <summary>A whole-number balance (the gems); an add past the largest integer stays at the largest integer.</summary>
public sealed class Currency : ICurrency<int>
{
    private int _value;

    public Currency(int value)
    {
        Value = value;
    }

    public event Action<int>? ValueChanged;

    public event Action<int>? FailedSpend;

    public int Value
    {
        get => _value;
        set
        {
            _value = value;
            ValueChanged?.Invoke(_value);
        }
    }

    public void Add(int amount)
    {
        NegativeAmount.ThrowIfNegative(amount);
        Value = Saturating.Add(_value, amount);
    }

    public bool CheckSpend(int amount) => _value >= amount;

    public bool TrySpend(int amount)
    {
        NegativeAmount.ThrowIfNegative(amount);
        if (!CheckSpend(amount))
        {
            // Listeners get the shortfall, not the price: spending 10 from a balance of 4 raises 6
            // and leaves the 4 untouched.
            FailedSpend?.Invoke(amount - _value);
            return false;
        }

        Value = _value - amount;
        return true;
    }
}
