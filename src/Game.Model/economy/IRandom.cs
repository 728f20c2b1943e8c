namespace Game;

/// <summary>The game's one source of random draws, injectable so that tests are seeded.</summary>
public interface IRandom
{
    /// <summary>A uniform draw in [0, 1).</summary>
    double NextDouble();
}
