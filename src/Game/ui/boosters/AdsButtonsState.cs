/*
 * Turns presses on two buttons into one Watched event, choosing between video and instant reward
 * by asking DisabledAds at the moment of the press, not by which button was pressed. The buttons
 * must be given before Awake adds the listeners, and DisabledAds before OnEnable reads it. While
 * the component is enabled, its on/off state follows the no-ads purchase.
 */
using Engine;
using Engine.UI;
using Game.Ads;
using MavuLibrary.Ads;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// Two buttons that pay a reward: while ads are in use (the state is on) a press asks for a video and reports
/// <c>Watched(true)</c> once it was watched; once no-ads is taken a press reports <c>Watched(false)</c> at once.
/// </summary>
public sealed class AdsButtonsState : State, IAdsWatching
{
    private Button? _firstButton;
    private Button? _secondButton;
    private DisabledAds? _disabledAds;
    private Action? _onVideoWatched;

    public event Action<bool>? Watched;

    public void Construct(Button firstButton, Button secondButton)
    {
        _firstButton = firstButton;
        _secondButton = secondButton;
    }

    public void Construct(DisabledAds disabledAds) => _disabledAds = disabledAds;

    protected override void Awake()
    {
        _onVideoWatched = OnVideoWatched;
        _firstButton?.OnClick.AddListener(Watch);
        _secondButton?.OnClick.AddListener(Watch);
    }

    protected override void OnEnable()
    {
        DisabledAds disabledAds = DisabledAdsOf();
        // Read afresh on enabling, because a purchase made while the component was disabled did
        // not reach OnNoAdsTaken.
        SetState(!disabledAds.IsPurchased);
        disabledAds.Purchased += OnNoAdsTaken;
    }

    protected override void OnDisable() => DisabledAdsOf().Purchased -= OnNoAdsTaken;

    protected override void OnDestroy()
    {
        _firstButton?.OnClick.RemoveListener(Watch);
        _secondButton?.OnClick.RemoveListener(Watch);
    }

    private DisabledAds DisabledAdsOf() =>
        _disabledAds ?? throw new InvalidOperationException($"AdsButtonsState on '{Node.Path}' needs Construct(DisabledAds) first");

    private void Watch()
    {
        if (DisabledAdsOf().IsPurchased)
        {
            Watched?.Invoke(false);
            return;
        }
        Advertisements? advertisements = Advertisements.Instance;
        // Without a running ad service the press only logs a warning; Watched is not raised, so
        // nothing is paid.
        if (advertisements is null)
        {
            Host.Log.Warning($"AdsButtonsState on '{Node.Path}': no ad service runs, so no video can be shown");
            return;
        }
        advertisements.TryLoadingRewardAds(_onVideoWatched!);
    }

    /// <summary>
    /// Runs as the ad service's callback and does not check that the component is still enabled, so
    /// a video that ends after the window closed still reports.
    /// </summary>
    private void OnVideoWatched() => Watched?.Invoke(true);

    private void OnNoAdsTaken() => SetState(!DisabledAdsOf().IsPurchased);
}
