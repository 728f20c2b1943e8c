using Engine;
using Engine.Rendering;
using Engine.UI;
using Game.Data;
using MavuLibrary.LocalizationSpace;

namespace Game.UI;

/// <summary>
/// One entry of an offer set: its picture, title and amount. Each time it is shown the amount is worked out for the
/// economy of this moment, and taking the item hands on exactly the amount shown.
/// </summary>
public abstract class SingleOfferShopItem : Component, IMultiOfferPurchase
{
    private SingleOfferItemParts? _parts;
    private SingleOfferData? _offer;
    private RewardCalculator? _rewardCalculator;
    private double _reward;

    public event Action<MultiOfferData>? Purchased;

    public void Construct(SingleOfferItemParts parts) => _parts = parts;

    protected SingleOfferItemParts Parts => _parts ?? throw new InvalidOperationException($"{GetType().Name} on '{Node.Path}' needs Construct first");

    protected void ConstructEntry(SingleOfferData entry, RewardCalculator rewardCalculator)
    {
        ArgumentNullException.ThrowIfNull(entry);
        _offer = entry;
        _rewardCalculator = rewardCalculator;
        _reward = entry.Count;
        (string text, FontStyle font) = Parts.Icons(entry.Icon);
        Parts.Icon.Text = text;
        Parts.Icon.Font = font;
        Parts.Name.SetKey(entry.Name);
        Parts.RewardFormatted.SetKey(entry.Description);
        Parts.RewardFormatted.SetValue(Parts.RewardText.Of(entry.Type, entry.Count));
    }

    protected override void OnEnable()
    {
        if (_offer is not null) SetReward();
    }

    protected void OnPurchased()
    {
        if (_offer is null) return;
        Purchased?.Invoke(new MultiOfferData { Name = _offer.Name, Content = [_offer with { Count = _reward }] });
    }

    private void SetReward()
    {
        _reward = _rewardCalculator!.GetReward(_offer!.Type, _offer.Count);
        Parts.RewardFormatted.SetValue(Parts.RewardText.Of(_offer.Type, _reward));
    }
}
