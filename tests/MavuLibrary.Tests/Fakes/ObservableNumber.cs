/*
 * Test doubles for an observable number, a coin balance and a level price, with numbers set
 * directly by the test. A store writes the field first and then raises ValueChanged on the same
 * call, so a handler that reads Value sees the new number. Old and new are not compared, so
 * storing an equal number announces it again.
 */
using MavuLibrary.Common;
using MavuLibrary.UI;

namespace MavuLibrary.Tests.Fakes;

/// <summary>A balance or count that announces every store.</summary>
internal sealed class ObservableNumber<T> : IValue<T>
{
    private T _value;

    public ObservableNumber(T value) => _value = value;

    public event Action<T>? ValueChanged;

    public T Value
    {
        get => _value;
        set
        {
            _value = value;
            ValueChanged?.Invoke(value);
        }
    }
}

/// <summary>Coins: a balance that can pay a price it holds.</summary>
internal sealed class Coins : ISpendableBalance<double>
{
    private double _value;

    public Coins(double value) => _value = value;

    public event Action<double>? ValueChanged;

    public double Value
    {
        get => _value;
        set
        {
            _value = value;
            ValueChanged?.Invoke(value);
        }
    }

    /// <summary>
    /// Only the amount is floored: with a balance of 10, an amount of 10.9 passes and 11 does not.
    /// The balance is left as it is.
    /// </summary>
    public bool CheckSpend(double amount) => Math.Floor(amount) <= _value;
}

/// <summary>Every level costs the same: a price of <c>levelPrice</c> per level.</summary>
internal sealed class FlatLevelPrice : ILevelPrice
{
    private double _levelPrice;

    public FlatLevelPrice(double levelPrice) => _levelPrice = levelPrice;

    public event Action<double>? ValueChanged;

    public double Value => _levelPrice;

    public void SetPrice(double levelPrice)
    {
        _levelPrice = levelPrice;
        ValueChanged?.Invoke(levelPrice);
    }

    public double GetSumValueForNextCount(int count) => _levelPrice * count;

    /// <summary>
    /// Never below 1, even when the budget is too small: at a price of 10, a budget of 35 gives 3
    /// and a budget of 5 gives 1.
    /// </summary>
    public int GetCountIterationForValue(double budget) => Math.Max(1, (int)Math.Floor(budget / _levelPrice));
}
