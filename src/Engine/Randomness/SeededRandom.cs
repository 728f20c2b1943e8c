namespace Engine.Randomness;

/// <summary>A uniform random source from a seed: the same seed gives the same numbers.</summary>
public sealed class SeededRandom : IRandomSource
{
    private readonly Random _random;

    public SeededRandom(int seed) => _random = new Random(seed);

    /// <summary>A random seed, for play.</summary>
    public SeededRandom() : this(Random.Shared.Next()) { }

    public double NextDouble() => _random.NextDouble();

    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : _random.Next(minInclusive, maxExclusive);

    public float Range(float min, float max) => min + (float)_random.NextDouble() * (max - min);
}
