namespace Game.Purchasing;

/// <summary>The uniform random source that draws timed offers.</summary>
public interface IOfferRandom
{
    /// <summary>A number in [0, 1).</summary>
    double NextDouble();
}
