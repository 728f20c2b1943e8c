using Engine;
using Game.Purchasing;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// The daily offer as a member of the start-up queue: one of the untaken daily offers, chosen once per scene, shown on
/// the main screen's icon and opened at start-up on the day's first start after the tutorial.
/// </summary>
public sealed class DailyOfferMaker : Component, IOfferMaker
{
    private OfferWindow? _offerWindow;
    private TempOfferPresentor? _offerPresentor;
    private DailyStartOffer? _dailyStartOffer;

    public event Action? Closed;

    /// <summary>The daily offer this scene shows; none when every daily offer is taken.</summary>
    public ITempOffer? TempOffer => _dailyStartOffer?.TempOffer;

    /// <summary>Scene settings: the offer window and the main screen's icon.</summary>
    public void Construct(OfferWindow offerWindow, TempOfferPresentor offerPresentor, GameInfo gameInfo, IRandom random)
    {
        ArgumentNullException.ThrowIfNull(gameInfo);
        _offerWindow = offerWindow;
        _offerPresentor = offerPresentor;
        _dailyStartOffer = new DailyStartOffer(gameInfo.Session, gameInfo.StateTutorial, gameInfo.PromoOffers.DailyOffers, random);
        if (_dailyStartOffer.TempOffer is { } offer)
            PresentorOf().Open(offer);
    }

    public bool TryMakeOffer() => _dailyStartOffer?.TryMakeOffer() ?? false;

    public void Open()
    {
        ITempOffer offer = TempOffer ?? throw new InvalidOperationException($"DailyOfferMaker on '{Node.Path}' has no offer to open");
        OfferWindow window = _offerWindow ?? throw new InvalidOperationException($"DailyOfferMaker on '{Node.Path}' needs Construct first");
        // listens once however often the window is opened before it closes
        window.Window.Closed -= OnWindowClosed;
        window.Window.Closed += OnWindowClosed;
        window.Open(offer);
    }

    private void OnWindowClosed(Window window)
    {
        window.Closed -= OnWindowClosed;
        Closed?.Invoke();
    }

    private TempOfferPresentor PresentorOf() =>
        _offerPresentor ?? throw new InvalidOperationException($"DailyOfferMaker on '{Node.Path}' needs Construct first");
}
