/*
 * Prices levels as a geometric series that follows its source level. Each level change recomputes
 * the current price, and the sum and affordable-count queries both start from that price, so they
 * describe the levels after the current one.
 */
namespace Game;

/// <summary>A geometric price: base × growth^level, following its source level.</summary>
public sealed class PowerIncrement : IIncrement
{
    private readonly IUpgradable _source;
    private readonly double _baseValue;
    private readonly double _increase;
    private double _value;

    public PowerIncrement(IUpgradable source, double baseValue, double increase)
    {
        _source = source;
        _baseValue = baseValue;
        _increase = increase;
        _value = baseValue;
        source.ValueChanged += OnLevelChanged;
        // Subscribing raises no event, so this call brings the price from the base to the source's
        // present level.
        OnLevelChanged(source.Value);
    }

    public event Action<double>? ValueChanged;

    public double Value => _value;

    public int Level { get; private set; }

    public double GetValueForCount(int count) => _baseValue * Math.Pow(_increase, count);

    /// <summary>
    /// Closed form of the series, for a growth other than 1. Price 100 and growth 2 give 100 × (8 -
    /// 1) / 1 = 700 for three levels, the same as 100 + 200 + 400.
    /// </summary>
    public double GetSumValueForNextCount(int count) =>
        _value * (Math.Pow(_increase, count) - 1) / (_increase - 1);

    public int GetCountIterationForValue(double budget)
    {
        int count = AffordableCount(budget);
        int room = _source.MaxValue - _source.Value;
        if (count > room)
            return room;

        // With nothing affordable the answer is still 1, so callers can show the next level's
        // price; the spend itself then refuses.
        return count == 0 ? 1 : count;
    }

    private int AffordableCount(double budget)
    {
        // The sum formula solved for the count: budget 700 at price 100 and growth 2 gives log2(8)
        // = 3.
        double estimate = Math.Floor(Math.Log((_increase - 1) * budget / _value + 1, _increase));
        // Written as a negation so that NaN, which fails every comparison, also ends as 0.
        if (!(estimate >= 1))
            return 0;
        // Caught before the cast, because a larger or infinite estimate does not fit an int.
        if (estimate >= int.MaxValue)
            return int.MaxValue;

        // The logarithm can land one short of (or one past) an exactly affordable count.
        int count = (int)estimate;
        if (count < int.MaxValue && GetSumValueForNextCount(count + 1) <= budget)
            return count + 1;
        if (GetSumValueForNextCount(count) > budget)
            return count - 1;
        return count;
    }

    private void OnLevelChanged(int level)
    {
        // Computed from the base each time so that repeated changes do not drift.
        _value = _baseValue * Math.Pow(_increase, level);
        Level = level;
        ValueChanged?.Invoke(_value);
    }
}
