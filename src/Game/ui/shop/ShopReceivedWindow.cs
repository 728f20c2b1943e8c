using Engine;
using Game.Data;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>Tells the player what a taken offer credited: its title and one line per credited amount.</summary>
public sealed class ShopReceivedWindow : Component, IOfferConfirmation
{
    private Window? _window;
    private LocalizationTmp? _title;
    private OfferLines? _lines;

    public void Setup(Window window, LocalizationTmp title, OfferLines lines)
    {
        _window = window;
        _title = title;
        _lines = lines;
    }

    public void Open(MultiOfferData offer)
    {
        ArgumentNullException.ThrowIfNull(offer);
        _title!.SetKey(offer.Name);
        _lines!.Show(offer.Content, entry => entry.Count);
        _window!.Open();
    }
}
