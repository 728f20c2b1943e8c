/*
 * Turns one offer into a stack of reward lines and pays it out when the take source reports a
 * purchase. Open computes the amounts into a TempOfferReward that both the lines and Take read, so
 * what is shown is what is credited. The settings overload of Construct must run before the
 * component is enabled, because OnEnable subscribes through the settings; the calculator overload
 * must run before Open.
 */
using Engine;
using Engine.UI;
using Game.Ads;
using Game.Data;
using Game.Platform;
using Game.Purchasing;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// One timed offer in full: its picture, title and a reward line per entry, with the amounts fixed when the window
/// opens. Taking it credits exactly those amounts once, lists them in the taken-offer window and closes.
/// </summary>
public sealed class OfferWindow : Component
{
    private readonly List<RewardOfferItem> _rewardItems = [];
    private OfferWindowSettings? _settings;
    private RewardCalculator? _rewardCalculator;
    private RewardAccrual? _rewardAccrual;
    private TempOfferReward? _tempOffer;

    public Window Window => Settings.Window;

    /// <summary>The offer on display; none while closed.</summary>
    public ITempOffer? TempOffer => _tempOffer?.Offer;

    /// <summary>The reward lines on display.</summary>
    public IReadOnlyList<RewardOfferItem> RewardItems => _rewardItems;

    public void Construct(OfferWindowSettings settings) => _settings = settings;

    public void Construct(RewardCalculator rewardCalculator, RewardAccrual rewardAccrual)
    {
        _rewardCalculator = rewardCalculator;
        _rewardAccrual = rewardAccrual;
    }

    public void Open(ITempOffer offer)
    {
        ArgumentNullException.ThrowIfNull(offer);
        OfferWindowSettings settings = Settings;
        // Removes lines left by an earlier Open, since the window can be given a new offer without
        // OnDisable running in between.
        DestroyLines();
        _tempOffer = new TempOfferReward(offer, _rewardCalculator ?? throw NotConstructed());
        MultiOfferData offerData = offer.Config.OfferData;
        RewardIcon.Show(settings.Icon, settings.Icons, offerData.Icon);
        settings.Name.SetKey(offerData.Name);
        IReadOnlyList<SingleOfferData> amounts = _tempOffer.Rewards.Content;
        for (int i = 0; i < offerData.Content.Count; i++)
        {
            // Config entry and computed amount are paired by index, so both lists must keep the
            // same order: with two entries, Reward1 shows amounts[0] and Reward2 shows amounts[1].
            RewardOfferItem line = settings.LineTemplate(settings.ParentItems, $"Reward{i + 1}");
            line.Construct(offerData.Content[i]);
            line.SetReward(amounts[i].Count);
            _rewardItems.Add(line);
        }
        settings.Window.Open();
    }

    protected override void OnEnable() => Settings.TakeSource.Purchased += Take;

    protected override void OnDisable()
    {
        Settings.TakeSource.Purchased -= Take;
        DestroyLines();
        _tempOffer = null;
    }

    private void Take()
    {
        if (_tempOffer is not { } offer) return;
        // A refused take leaves the window as it is and lists nothing.
        if (!offer.Take(_rewardAccrual ?? throw NotConstructed())) return;
        // The rewards are read from the local, which stays valid even if closing the window
        // disables this component and clears the field.
        Settings.PurchasedOfferWindow.Open(offer.Rewards);
        Settings.Window.Close();
    }

    private void DestroyLines()
    {
        foreach (RewardOfferItem line in _rewardItems) line.Node.Destroy();
        _rewardItems.Clear();
    }

    private OfferWindowSettings Settings => _settings ?? throw new InvalidOperationException($"OfferWindow on '{Node.Path}' needs Construct first");

    private InvalidOperationException NotConstructed() => new($"OfferWindow on '{Node.Path}' needs Construct first");
}
