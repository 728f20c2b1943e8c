namespace Game.Purchasing;

/// <summary>
/// The former name of the random source that draws timed offers; the offers now take the game's
/// <see cref="IRandom"/> directly. Kept only until the game state loader hands its random source over as it is.
/// </summary>
public interface IOfferRandom : IRandom
{
}
