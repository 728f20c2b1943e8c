namespace Game;

/// <summary>The price of the next level of a source level, with sums for buying several levels.</summary>
public interface IIncrement : IValue<double>
{
    /// <summary>The source level the price was last updated to.</summary>
    int Level { get; }

    /// <summary>The price of level <paramref name="count"/> counted from level 0.</summary>
    double GetValueForCount(int count);

    /// <summary>The total of the next <paramref name="count"/> levels from the current price.</summary>
    double GetSumValueForNextCount(int count);

    /// <summary>How many levels in a row the budget buys; never less than 1 while levels are left.</summary>
    int GetCountIterationForValue(double budget);
}
