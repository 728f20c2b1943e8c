using Engine.Randomness;

namespace Game.Platform;

/// <summary>The model's random draws taken from the process's one random source.</summary>
public sealed class RandomDraws(IRandomSource source) : IRandom
{
    public double NextDouble() => source.NextDouble();
}
