namespace Game;

/// <summary>The default random source over <see cref="Random"/>; give a seed for a repeatable sequence.</summary>
public sealed class RandomSource : IRandom
{
    private readonly Random _random;

    public RandomSource()
    {
        _random = new Random();
    }

    public RandomSource(int seed)
    {
        _random = new Random(seed);
    }

    public double NextDouble() => _random.NextDouble();
}
