namespace Game;

/// <summary>
/// The price of buying several levels at once: the multiplier's count (1, 5, ... or 10000 for "max"),
/// cut to what the balance affords, and the total of those levels.
/// </summary>
public sealed class MultiplePrice
{
    private readonly IIncrement _increment;
    private readonly IValue<double> _currency;
    private readonly IValue<int> _multiplier;

    public MultiplePrice(IIncrement increment, IValue<double> currency, IValue<int> multiplier)
    {
        _increment = increment;
        _currency = currency;
        _multiplier = multiplier;
    }

    /// <summary>How many levels the current <see cref="Price"/> buys.</summary>
    public int MultiplierValue { get; private set; }

    public double Price { get; private set; }

    /// <summary>Returns whether the count or price were updated; unforced, an unchanged count changes nothing.</summary>
    public bool Recalculate(bool forced)
    {
        int affordable = _increment.GetCountIterationForValue(_currency.Value);
        int count = Math.Min(_multiplier.Value, affordable);
        if (!forced && count == MultiplierValue)
            return false;

        MultiplierValue = count;
        Price = _increment.GetSumValueForNextCount(count);
        return true;
    }
}
