/*
 * Shows one timed offer and lets the player take it. Setup supplies the controls and Construct the
 * collaborators; both must have run before Open, which remembers the offer that a later tap on the
 * take button acts on. Opening it again simply replaces that offer.
 */
using Engine;
using Engine.UI;
using Game.Data;
using Game.Purchasing;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// One timed offer in full: its title and every entry at the amounts of this moment. Taking it here marks it taken,
/// credits every entry and confirms what was credited.
/// </summary>
public sealed class ShopOfferDetailsWindow : Component, ITimedOfferDetails
{
    private Window? _window;
    private LocalizationTmp? _title;
    private OfferLines? _lines;
    private Button? _takeButton;
    private RewardCalculator? _rewardCalculator;
    private RewardAccrual? _rewardAccrual;
    private IOfferConfirmation? _confirmation;
    private ITempOffer? _offer;

    public IWindowAnimation Animation => _window!.WindowAnimation;

    public void Setup(Window window, LocalizationTmp title, OfferLines lines, Button takeButton)
    {
        _window = window;
        _title = title;
        _lines = lines;
        _takeButton = takeButton;
    }

    public void Construct(RewardCalculator rewardCalculator, RewardAccrual rewardAccrual, IOfferConfirmation confirmation)
    {
        _rewardCalculator = rewardCalculator;
        _rewardAccrual = rewardAccrual;
        _confirmation = confirmation;
    }

    public void Open(ITempOffer offer)
    {
        ArgumentNullException.ThrowIfNull(offer);
        _offer = offer;
        _title!.SetKey(offer.Config.OfferData.Name);
        // The amounts are calculated for display only; OnTake calculates them again, so what is
        // credited reflects the moment of the tap.
        _lines!.Show(offer.Config.OfferData.Content, entry => _rewardCalculator!.GetReward(entry.Type, entry.Count));
        _window!.Open();
    }

    protected override void OnEnable() => _takeButton!.OnClick.AddListener(OnTake);

    protected override void OnDisable() => _takeButton!.OnClick.RemoveListener(OnTake);

    private void OnTake()
    {
        // Does nothing before the first Open or for an offer already taken, for example from its
        // item in the shop.
        if (_offer is null || _offer.IsPurchased) return;
        MultiOfferData taken = _rewardCalculator!.Calculated(_offer.Config.OfferData);
        // Marked taken before anything is credited, so a second tap stops at the check above.
        _offer.OnBuy();
        _rewardAccrual!.Accrual(taken.Content);
        _confirmation!.Open(taken);
        _window!.Close();
    }
}
