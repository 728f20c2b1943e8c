using Game.Data;

namespace Game.UI;

/// <summary>A set entry priced in gems: its buy button spends the price, and only a paid press takes the item.</summary>
public sealed class DonateSingleOfferShopItem : SingleOfferShopItem
{
    private BuyButton? _buyButton;

    /// <summary>Scene settings: the item's parts and its buy button.</summary>
    public void Construct(SingleOfferItemParts parts, BuyButton buyButton)
    {
        Construct(parts);
        _buyButton = buyButton;
    }

    public void Construct(SingleOfferData entry, ICurrency<int> gems, RewardCalculator rewardCalculator)
    {
        ConstructEntry(entry, rewardCalculator);
        BuyButton.Construct(gems).SetPrice(entry.Price);
    }

    protected override void Awake() => BuyButton.Purchased += OnPurchased;

    protected override void OnDestroy() => BuyButton.Purchased -= OnPurchased;

    private BuyButton BuyButton => _buyButton ?? throw new InvalidOperationException($"DonateSingleOfferShopItem on '{Node.Path}' needs its buy button");
}
