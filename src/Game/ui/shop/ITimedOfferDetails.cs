using Game.Purchasing;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>The window that shows one timed offer in full; it credits and confirms an offer taken there itself.</summary>
public interface ITimedOfferDetails
{
    IWindowAnimation Animation { get; }

    void Open(ITempOffer offer);
}
