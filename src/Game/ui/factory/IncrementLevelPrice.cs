/*
 * Adapts an IIncrement to ILevelPrice by passing each call straight through, so it keeps no price
 * of its own.
 */
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>A level's price formula as the kit's buy buttons read it.</summary>
public sealed class IncrementLevelPrice : ILevelPrice
{
    private readonly IIncrement _increment;

    public IncrementLevelPrice(IIncrement increment) => _increment = increment;

    /// <summary>
    /// Handlers are attached to the wrapped increment itself, so unsubscribing works even through
    /// another wrapper around the same increment.
    /// </summary>
    public event Action<double> ValueChanged
    {
        add => _increment.ValueChanged += value;
        remove => _increment.ValueChanged -= value;
    }

    public double Value => _increment.Value;

    public double GetSumValueForNextCount(int count) => _increment.GetSumValueForNextCount(count);

    public int GetCountIterationForValue(double budget) => _increment.GetCountIterationForValue(budget);
}
