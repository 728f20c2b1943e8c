using Engine;
using Engine.UI;
using Game.Platform;
using Game.Purchasing;
using Timer = MavuLibrary.UI.Timer;

namespace Game.UI;

/// <summary>
/// The main screen's icon of a daily offer with its countdown; a press opens the offer. When the countdown runs out
/// or the offer is taken the icon goes for the rest of the scene. Without an offer it stays hidden.
/// </summary>
public sealed class TempOfferPresentor : Component
{
    private OfferWindow? _offerWindow;
    private Label? _icon;
    private Timer? _timer;
    private Button? _openWindowButton;
    private IconGlyphs? _icons;
    private ITempOffer? _tempOffer;

    public ITempOffer? TempOffer => _tempOffer;

    /// <summary>Scene settings: the offer window, the icon, the countdown and the button that opens the window.</summary>
    public void Construct(OfferWindow offerWindow, Label icon, Timer timer, Button openWindowButton, IconGlyphs icons)
    {
        _offerWindow = offerWindow;
        _icon = icon;
        _timer = timer;
        _openWindowButton = openWindowButton;
        _icons = icons;
    }

    public void Open(ITempOffer offer)
    {
        ArgumentNullException.ThrowIfNull(offer);
        if (_icon is null || _timer is null || _icons is null)
            throw new InvalidOperationException($"TempOfferPresentor on '{Node.Path}' needs Construct first");
        _tempOffer = offer;
        Node.SetActive(true);
        RewardIcon.Show(_icon, _icons, offer.Config.OfferData.Icon);
        _timer.StartTimer(offer.GetEndTime());
    }

    protected override void OnEnable()
    {
        if (_tempOffer is null)
        {
            Node.SetActive(false);
            return;
        }
        _timer!.Stoped += Remove;
        _tempOffer.Received += Remove;
        _openWindowButton!.OnClick.AddListener(OpenWindow);
    }

    protected override void OnDisable()
    {
        if (_tempOffer is null) return;
        _timer!.Stoped -= Remove;
        _tempOffer.Received -= Remove;
        _openWindowButton!.OnClick.RemoveListener(OpenWindow);
    }

    private void OpenWindow() => _offerWindow!.Open(_tempOffer!);

    private void Remove() => Node.Destroy();
}
