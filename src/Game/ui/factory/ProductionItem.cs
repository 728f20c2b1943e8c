/*
 * Shows one factory's production and sells levels for it. Open swaps in a factory: it refreshes
 * picture, progress and recipe, and builds a new purchase that the upgrade button and Upgrade
 * share. The level and output texts are driven by a binding to the factory's level, which is held
 * only while the component is enabled. Construct must run before Awake and before the first Open.
 */
using System.Globalization;
using Engine;
using Engine.UI;
using Game.Platform;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// The production page: the resource's picture, the level and the output per cycle, the progress bar, the recipe,
/// and the multi-level upgrade button with its multiplier.
/// </summary>
public sealed class ProductionItem : Component
{
    private Multiplier? _multiplier;
    private ProductionProgressDisplay? _productionProgressDisplay;
    private RecipeDisplay? _recipeDisplay;
    private Label? _icon;
    private FormattedLocalizationTmp? _level;
    private FormattedLocalizationTmp? _production;
    private MultipleUpgradeButton? _upgradeButton;
    private IconGlyphs? _icons;
    private FactoryResource? _factory;
    private ICurrency<double>? _currency;
    private LevelPurchase? _purchase;
    /// <summary>
    /// Disposed before anything has been bound, on the first Open for example, so disposing its
    /// default value must stay harmless.
    /// </summary>
    private ValueBinding<int> _levelBinding;

    public void Construct(Multiplier multiplier, ProductionProgressDisplay progress, RecipeDisplay recipe, Label icon,
        FormattedLocalizationTmp level, FormattedLocalizationTmp production, MultipleUpgradeButton upgradeButton, IconGlyphs icons, GameCurrency currency)
    {
        _currency = currency.Coins;
        _multiplier = multiplier;
        _productionProgressDisplay = progress;
        _recipeDisplay = recipe;
        _icon = icon;
        _level = level;
        _production = production;
        _upgradeButton = upgradeButton;
        _icons = icons;
    }

    /// <summary>Raised after the player bought levels here, with the level before and after.</summary>
    public event Action<int, int>? LevelBought;

    /// <summary>The resource's picture on the page.</summary>
    public Label Icon => _icon!;

    public void Open(FactoryResource factory)
    {
        // Released before the factory changes, because Render reads _factory and would otherwise
        // mix the old level with the new factory's output.
        _levelBinding.Dispose();
        _factory = factory;
        (string text, Engine.Rendering.FontStyle font) = _icons!.Get(factory.Resource.Config.Icon);
        _icon!.Text = text;
        _icon.Font = font;
        _productionProgressDisplay!.Open(factory.ProductionProgress);
        _recipeDisplay!.Open(factory);
        // The purchase is tied to one factory's price and level, so each opening needs a new one.
        _purchase = new LevelPurchase(factory.PriceUpgrade, _currency!, factory.Level);
        _upgradeButton!.Construct(_purchase, _multiplier!);
        // On an inactive page the binding waits for OnEnable, which calls Listen itself.
        if (IsActiveAndEnabled) Listen();
    }

    /// <summary>Buys as many levels as the multiplier asks and the coins afford.</summary>
    public void Upgrade()
    {
        if (_purchase is null) return;
        // Read before buying, since the purchase changes this same level.
        int before = _factory!.Level.Value;
        // A result of zero or less means nothing was bought, so neither the sound nor the event
        // follows.
        if (_purchase.TryBuy(_multiplier!.Value) <= 0) return;
        GameSounds.Play(GameSounds.Buy);
        LevelBought?.Invoke(before, _factory.Level.Value);
    }

    protected override void Awake() => _upgradeButton!.Button.OnClick.AddListener(Upgrade);

    protected override void OnEnable() => Listen();

    protected override void OnDisable() => _levelBinding.Dispose();

    private void Listen()
    {
        // The page can be enabled before a factory has been opened.
        if (_factory is null) return;
        _levelBinding.Dispose();
        // Running at once fills the texts without waiting for the next level change.
        _levelBinding = _factory.Level.Bind(Render, runNow: true);
    }

    private void Render(int level)
    {
        _level!.SetValue(level.ToString(CultureInfo.InvariantCulture));
        // The cast makes the product a double, so it is not computed in int; level 25 at 4 per
        // cycle gives 100.
        _production!.SetValue(((double)level * _factory!.CountProduction).ToScnString());
    }
}
