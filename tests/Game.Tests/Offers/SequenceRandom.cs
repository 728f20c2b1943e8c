using Game.Purchasing;

namespace Game.Tests.Offers;

/// <summary>A random source that returns the given numbers in turn, starting over at the end.</summary>
internal sealed class SequenceRandom(params double[] values) : IRandom
{
    private int _next;

    public double NextDouble() => values[_next++ % values.Length];

    /// <summary>A source whose every draw picks the first entry of the pool.</summary>
    public static SequenceRandom First() => new(0.0);
}
