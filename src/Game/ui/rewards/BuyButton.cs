/*
 * Delegates a press to a CurrencyPurchase and re-raises its Purchased event. Setup takes two
 * Construct calls: one gives the button and label, which OnEnable and SetPrice require, the other
 * the currency, which BuyProduct requires. The inner event is hooked only while the component is
 * enabled.
 */
using System.Globalization;
using Engine;
using Engine.UI;
using Game.Ads;
using Game.Purchasing;

namespace Game.UI;

/// <summary>
/// A reward source priced in gems: a press spends the price and pays. Too few gems pay nothing here; the currency
/// itself reports the failed spend.
/// </summary>
public sealed class BuyButton : Component, IPurchase
{
    private Label? _priceTmp;
    private Button? _button;
    private CurrencyPurchase? _purchase;
    private int _price;

    public event Action? Purchased;

    public int Price => _price;

    /// <summary>Scene settings: the button and the label that shows the price.</summary>
    public void Construct(Button button, Label priceTmp)
    {
        _button = button;
        _priceTmp = priceTmp;
    }

    public BuyButton Construct(ICurrency<int> currency)
    {
        // Unhooks the purchase being replaced, so it can no longer report through this button.
        if (_purchase is not null) _purchase.Purchased -= OnPurchased;
        _purchase = new CurrencyPurchase(currency);
        // Carries over a price set before the currency was known, when SetPrice had no purchase to
        // pass it to.
        _purchase.SetPrice(_price);
        // A disabled button leaves the hooking to OnEnable; doing it in both places would raise
        // Purchased twice per payment.
        if (IsActiveAndEnabled) _purchase.Purchased += OnPurchased;
        return this;
    }

    public void SetPrice(int price)
    {
        // Zero is accepted; a negative price throws before the field, purchase or label changes.
        ArgumentOutOfRangeException.ThrowIfNegative(price);
        _price = price;
        _purchase?.SetPrice(price);
        PriceLabel.Text = price.ToString(CultureInfo.InvariantCulture);
    }

    public void BuyProduct() => (_purchase ?? throw new InvalidOperationException($"BuyButton on '{Node.Path}' needs Construct(currency) first")).BuyProduct();

    protected override void OnEnable()
    {
        ButtonOf().OnClick.AddListener(BuyProduct);
        if (_purchase is not null) _purchase.Purchased += OnPurchased;
    }

    protected override void OnDisable()
    {
        ButtonOf().OnClick.RemoveListener(BuyProduct);
        if (_purchase is not null) _purchase.Purchased -= OnPurchased;
    }

    private Label PriceLabel => _priceTmp ?? throw new InvalidOperationException($"BuyButton on '{Node.Path}' needs Construct first");

    private Button ButtonOf() => _button ?? throw new InvalidOperationException($"BuyButton on '{Node.Path}' needs Construct first");

    private void OnPurchased() => Purchased?.Invoke();
}
