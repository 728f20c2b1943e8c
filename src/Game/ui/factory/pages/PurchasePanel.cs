using Engine;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// A panel that buys levels of one object with one currency, as many per press as the page's multiplier says (cut to
/// what the balance affords), through the kit's upgrade button: a price, "+n", and a buy button that is usable while
/// the balance covers the price. It listens only while shown.
/// </summary>
public abstract class PurchasePanel : Component
{
    private ICurrency<double>? _currency;
    private Multiplier? _multiplier;
    private LevelPurchase? _purchase;
    private bool _isListening;

    /// <summary>Shows the price and "+n" and takes the press.</summary>
    public MultipleUpgradeButton? UpgradeButton { get; set; }

    /// <summary>The balance this panel pays with, once constructed.</summary>
    public ICurrency<double>? Balance => _currency;

    public void Construct(GameCurrency currency) => _currency = PickCurrency(currency);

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

    protected bool HasObject => _purchase is not null;

    /// <summary>
    /// Takes the page's multiplier for the object the subclass has just set (after <see cref="StopListening"/>);
    /// a shown panel re-renders at once.
    /// </summary>
    protected void Bind(Multiplier multiplier)
    {
        _multiplier = multiplier;
        ICurrency<double> currency = _currency ?? throw new InvalidOperationException($"{GetType().Name} on '{Node.Path}' needs Construct first");
        _purchase = new LevelPurchase(PriceFormula, currency, PurchasedLevel);
        UpgradeButton?.Construct(_purchase, multiplier);
        if (IsActiveAndEnabled) StartListening();
    }

    /// <summary>Buys as many levels as the multiplier asks and the balance affords.</summary>
    protected void Buy() => _purchase?.TryBuy(_multiplier!.Value);

    /// <summary>After every change of the object's level, and once when shown.</summary>
    protected void OnObjectUpgraded() => RenderLevels();

    protected override void Awake() => UpgradeButton?.Button.OnClick.AddListener(Buy);

    protected override void OnEnable() => StartListening();

    protected override void OnDisable() => StopListening();

    private void StartListening()
    {
        if (_isListening || !HasObject) return;
        _isListening = true;
        SubscribeToObject();
        OnObjectUpgraded();
    }

    /// <summary>Lets go of the current object before the subclass replaces it.</summary>
    protected void StopListening()
    {
        if (!_isListening) return;
        _isListening = false;
        UnsubscribeFromObject();
    }
}
