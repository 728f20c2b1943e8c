using MavuLibrary.UI;

namespace Game;

/// <summary>The price of the next level of a source level, with sums for buying several levels.</summary>
public interface IIncrement : ILevelPrice
{
    /// <summary>The source level the price was last updated to.</summary>
    int Level { get; }

    /// <summary>The price of level <paramref name="count"/> counted from level 0.</summary>
    double GetValueForCount(int count);
}
