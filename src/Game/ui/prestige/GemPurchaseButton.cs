using System.Globalization;
using Engine;
using Engine.UI;
using Game.Ads;
using Game.Purchasing;

namespace Game.UI;

/// <summary>A reward source paid in gems: a press spends the price and pays; too few gems pay nothing.</summary>
public sealed class GemPurchaseButton : Component, IPurchase
{
    private CurrencyPurchase? _purchase;
    private Button? _button;
    private Label? _priceLabel;
    private int _price;

    public event Action? Purchased;

    public void Construct(ICurrency<int> gems)
    {
        _purchase = new CurrencyPurchase(gems);
        _purchase.SetPrice(_price);
    }

    /// <summary>Scene settings: the button, the label that shows the price, and the price in gems.</summary>
    public void Construct(Button button, Label priceLabel, int price)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(price);
        _button = button;
        _priceLabel = priceLabel;
        _price = price;
        _priceLabel.Text = price.ToString(CultureInfo.InvariantCulture);
        _purchase?.SetPrice(price);
    }

    protected override void OnEnable()
    {
        Purchase.Purchased += OnPurchased;
        ButtonOf().OnClick.AddListener(Purchase.BuyProduct);
    }

    protected override void OnDisable()
    {
        Purchase.Purchased -= OnPurchased;
        ButtonOf().OnClick.RemoveListener(Purchase.BuyProduct);
    }

    private CurrencyPurchase Purchase =>
        _purchase ?? throw new InvalidOperationException($"GemPurchaseButton on '{Node.Path}' needs Construct(gems) first");

    private Button ButtonOf() => _button ?? throw new InvalidOperationException($"GemPurchaseButton on '{Node.Path}' needs a button");

    private void OnPurchased() => Purchased?.Invoke();
}
