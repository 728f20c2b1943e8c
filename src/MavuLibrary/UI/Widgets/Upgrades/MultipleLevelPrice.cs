using MavuLibrary.Common;

namespace MavuLibrary.UI;

/// <summary>
/// The count and total price of a multi-level purchase: the multiplier's count (1, 5, … or 10000 for "max") cut to
/// the levels the balance affords.
/// </summary>
public sealed class MultipleLevelPrice
{
    private readonly ILevelPrice _price;
    private readonly IValue<double> _balance;
    private readonly IValue<int> _multiplier;

    public MultipleLevelPrice(ILevelPrice price, IValue<double> balance, IValue<int> multiplier)
    {
        _price = price;
        _balance = balance;
        _multiplier = multiplier;
    }

    /// <summary>How many levels <see cref="Price"/> buys.</summary>
    public int MultiplierValue { get; private set; }

    public double Price { get; private set; }

    /// <summary>Works the count and price out again; unless forced, an unchanged count keeps the price. True when they were updated.</summary>
    public bool Recalculate(bool forced)
    {
        int affordable = _price.GetCountIterationForValue(_balance.Value);
        int count = Math.Min(_multiplier.Value, affordable);
        if (!forced && count == MultiplierValue) return false;
        MultiplierValue = count;
        Price = _price.GetSumValueForNextCount(count);
        return true;
    }
}
