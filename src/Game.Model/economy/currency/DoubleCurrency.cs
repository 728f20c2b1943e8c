using MavuLibrary.Common;

namespace Game;

/// <summary>
/// A large float balance (coins, knowledge points). Spends compare and take whole units only:
/// the fraction of a price is never charged. The balance stays finite: it saturates at the largest float.
/// </summary>
public sealed class DoubleCurrency : ICurrency<double>
{
    private readonly Listeners<double> _valueChanged = new();
    private double _value;

    public DoubleCurrency(double value)
    {
        Value = value;
    }

    /// <summary>Raised with the new balance after every change; list rows take and drop it as they scroll in and out of view.</summary>
    public event Action<double>? ValueChanged
    {
        add => _valueChanged.Add(value);
        remove => _valueChanged.Remove(value);
    }

    public event Action<double>? FailedSpend;

    public double Value
    {
        get => _value;
        set
        {
            _value = Saturating.Finite(value);
            _valueChanged.Invoke(_value);
        }
    }

    public void Add(double amount)
    {
        NegativeAmount.ThrowIfNegative(amount);
        Value = Saturating.Add(_value, amount);
    }

    public bool CheckSpend(double amount) => Math.Floor(_value) >= Math.Floor(amount);

    public bool TrySpend(double amount)
    {
        NegativeAmount.ThrowIfNegative(amount);
        if (!CheckSpend(amount))
        {
            FailedSpend?.Invoke(Math.Floor(amount) - Math.Floor(_value));
            return false;
        }

        Value = _value - Math.Floor(amount);
        return true;
    }
}
