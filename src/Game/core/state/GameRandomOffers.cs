using Game.Purchasing;

namespace Game;

/// <summary>Lets the timed offers draw from the game's one random source.</summary>
internal sealed class GameRandomOffers : IOfferRandom
{
    private readonly IRandom _random;

    public GameRandomOffers(IRandom random)
    {
        _random = random;
    }

    public double NextDouble() => _random.NextDouble();
}
