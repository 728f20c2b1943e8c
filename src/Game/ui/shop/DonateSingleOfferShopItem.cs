using Game.Data;

namespace Game.UI;

/// <summary>A set entry priced in gems: its buy button spends the price, and only a paid press takes the item.</summary>
public sealed class DonateSingleOfferShopItem : SingleOfferShopItem
{
    private GemPurchaseButton? _buyButton;
    private Engine.UI.Label? _priceLabel;

    /// <summary>Scene settings: the item's parts, its buy button and the label that shows the price.</summary>
    public void Setup(SingleOfferItemParts parts, GemPurchaseButton buyButton, Engine.UI.Label priceLabel)
    {
        Setup(parts);
        _buyButton = buyButton;
        _priceLabel = priceLabel;
    }

    public void Init(SingleOfferData entry, ICurrency<int> gems, RewardCalculator rewardCalculator)
    {
        InitEntry(entry, rewardCalculator);
        BuyButton.Construct(gems);
        BuyButton.Setup(Parts.TakeButton, _priceLabel!, entry.Price);
    }

    protected override void Awake() => BuyButton.Purchased += OnPurchased;

    protected override void OnDestroy() => BuyButton.Purchased -= OnPurchased;

    private GemPurchaseButton BuyButton => _buyButton ?? throw new InvalidOperationException($"DonateSingleOfferShopItem on '{Node.Path}' needs its buy button");
}
