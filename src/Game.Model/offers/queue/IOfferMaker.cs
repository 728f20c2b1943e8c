namespace Game.Purchasing;

/// <summary>A member of the start-up offer queue: decides whether it has something to show and shows it.</summary>
public interface IOfferMaker
{
    /// <summary>Raised when the shown offer has been closed.</summary>
    event Action? Closed;

    bool TryMakeOffer();

    void Open();
}
