using Engine;
using Engine.UI;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// A panel that buys levels of one object with one currency, as many per press as the page's multiplier says (cut to
/// what the balance affords): a price, "+n", and a buy button that is usable while the balance covers the price.
/// It listens only while shown.
/// </summary>
public abstract class PurchasePanel : Component
{
    private ICurrency<double>? _currency;
    private Multiplier? _multiplier;
    private MultiplePrice? _multiplePrice;
    private bool _isListening;

    public Label? PriceText { get; set; }

    /// <summary>Shows "+n", the levels one press buys.</summary>
    public Label? UpgradeCount { get; set; }

    public Button? BuyButton { get; set; }

    /// <summary>On while the balance covers the price.</summary>
    public Switch? BuySwitch { get; set; }

    public int MultiplierValue => _multiplePrice?.MultiplierValue ?? 0;

    public double Price => _multiplePrice?.Price ?? 0;

    /// <summary>The balance this panel pays with, once constructed.</summary>
    public ICurrency<double>? Balance => _currency;

    public void Construct(GameCurrency currency) => _currency = PickCurrency(currency);

    public void RenderUpgradeInformation()
    {
        MultiplePrice price = _multiplePrice!;
        if (PriceText is not null) PriceText.Text = price.Price.ToScnString();
        if (UpgradeCount is not null) UpgradeCount.Text = BuyButtonParts.CountText(price.MultiplierValue);
    }

    /// <summary>The balance this panel pays with.</summary>
    protected abstract ICurrency<double> PickCurrency(GameCurrency currency);

    /// <summary>The price of the object's next level.</summary>
    protected abstract IIncrement PriceFormula { get; }

    /// <summary>The level a purchase raises.</summary>
    protected abstract Level PurchasedLevel { get; }

    protected abstract void SubscribeToObject();

    protected abstract void UnsubscribeFromObject();

    /// <summary>Renders the panel's own level texts.</summary>
    protected abstract void RenderLevels();

    protected bool HasObject => _multiplePrice is not null;

    /// <summary>
    /// Takes the page's multiplier for the object the subclass has just set (after <see cref="StopListening"/>);
    /// a shown panel re-renders at once.
    /// </summary>
    protected void Bind(Multiplier multiplier)
    {
        _multiplier = multiplier;
        ICurrency<double> currency = _currency ?? throw new InvalidOperationException($"{GetType().Name} on '{Node.Path}' needs Construct first");
        _multiplePrice = new MultiplePrice(PriceFormula, currency, new MultiplierCount(multiplier));
        if (IsActiveAndEnabled) StartListening();
    }

    /// <summary>Buys the priced levels when the balance can pay for them.</summary>
    protected void Buy()
    {
        if (!HasObject) return;
        int count = _multiplePrice!.MultiplierValue;
        if (_currency!.TrySpend(_multiplePrice.Price)) PurchasedLevel.Upgrade(count);
    }

    /// <summary>After every change of the object's level, and once when shown.</summary>
    protected void OnObjectUpgraded()
    {
        _multiplePrice!.Recalculate(true);
        RenderUpgradeInformation();
        BuySwitch?.TrySetState(_currency!.Value >= _multiplePrice.Price);
        RenderLevels();
    }

    protected override void Awake() => BuyButton?.OnClick.AddListener(Buy);

    protected override void OnEnable() => StartListening();

    protected override void OnDisable() => StopListening();

    private void StartListening()
    {
        if (_isListening || !HasObject) return;
        _isListening = true;
        SubscribeToObject();
        _currency!.ValueChanged += OnBalanceChanged;
        _multiplier!.ValueChanged += OnMultiplierChanged;
        OnObjectUpgraded();
    }

    /// <summary>Lets go of the current object before the subclass replaces it.</summary>
    protected void StopListening()
    {
        if (!_isListening) return;
        _isListening = false;
        UnsubscribeFromObject();
        _currency!.ValueChanged -= OnBalanceChanged;
        _multiplier!.ValueChanged -= OnMultiplierChanged;
    }

    private void OnBalanceChanged(double balance)
    {
        if (_multiplePrice!.Recalculate(false)) RenderUpgradeInformation();
        BuySwitch?.TrySetState(balance >= _multiplePrice.Price);
    }

    private void OnMultiplierChanged(int value) => OnBalanceChanged(_currency!.Value);
}
