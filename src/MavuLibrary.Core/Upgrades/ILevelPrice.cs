using MavuLibrary.Common;

namespace MavuLibrary.UI;

/// <summary>The price of the next level (<see cref="IValue{T}.Value"/>) and the sums of buying several at once.</summary>
public interface ILevelPrice : IValue<double>
{
    /// <summary>The total of the next <paramref name="count"/> levels from the current one.</summary>
    double GetSumValueForNextCount(int count);

    /// <summary>How many levels in a row <paramref name="budget"/> buys; at least 1 while levels are left.</summary>
    int GetCountIterationForValue(double budget);
}
