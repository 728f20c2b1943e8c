using Game.Data;

namespace Game.UI;

/// <summary>A set entry without a price: its take button takes it.</summary>
public sealed class PlainSingleOfferShopItem : SingleOfferShopItem
{
    public void Construct(SingleOfferData entry, RewardCalculator rewardCalculator) => ConstructEntry(entry, rewardCalculator);

    protected override void Awake() => Parts.TakeButton.OnClick.AddListener(OnPurchased);

    protected override void OnDestroy() => Parts.TakeButton.OnClick.RemoveListener(OnPurchased);
}
