/*
 * Prices levels as a geometric series: Value is the next level's price, and Upgrade raises the
 * level before it announces the new Value.
 */
using MavuLibrary.UI;

namespace Game.Scenes;

/// <summary>The gallery's pretend level: each level costs <c>basePrice × growth^level</c>.</summary>
public sealed class DemoLevelPrice : ILevelPrice
{
    private readonly double _basePrice;
    private readonly double _growth;

    public DemoLevelPrice(double basePrice, double growth)
    {
        _basePrice = basePrice;
        _growth = growth;
    }

    public event Action<double>? ValueChanged;

    public int Level { get; private set; }

    public double Value => _basePrice * Math.Pow(_growth, Level);

    public void Upgrade(int levels)
    {
        Level += levels;
        ValueChanged?.Invoke(Value);
    }

    /// <summary>
    /// With Value 100, growth 1.5 and count 2: 100 × (2.25 − 1) / 0.5 = 250, which is 100 + 150.
    /// Growth must not be 1.
    /// </summary>
    public double GetSumValueForNextCount(int count) => Value * (Math.Pow(_growth, count) - 1) / (_growth - 1);

    public int GetCountIterationForValue(double budget)
    {
        // Inverse of the sum: budget 300 gives log1.5(2.5) ≈ 2.26, so 2.
        int count = (int)Math.Floor(Math.Log(budget * (_growth - 1) / Value + 1, _growth));
        return Math.Max(1, count);
    }
}
