namespace Game.Tests.Economy;

/// <summary>A random source that always draws the same value: 0.5 makes every production cycle 5 seconds.</summary>
public sealed class FixedRandom(double value = 0.5) : IRandom
{
    public double NextDouble() => value;
}
