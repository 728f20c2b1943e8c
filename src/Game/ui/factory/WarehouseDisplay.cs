/*
 * Keeps the warehouse figures in step with one factory, its resource and that resource's
 * consumption. Construct hands over the labels and the sell button, Open picks the objects to
 * show, and StartListening subscribes to their events and renders everything once. After that each
 * event handler re-renders only some of the figures, those tied to the value that changed.
 * Disabling the component drops the subscriptions, and enabling it subscribes again and renders
 * afresh, so changes made while hidden are picked up.
 */
using System.Globalization;
using Engine;
using Engine.UI;

namespace Game.UI;

/// <summary>
/// The warehouse page: price per unit, profit per cycle, stock, production, consumption, merchants and the surplus
/// per cycle (red when negative), and the sell-all button with what it would pay.
/// </summary>
public sealed class WarehouseDisplay : Component
{
    public const string NegativeSurplusFormat = "<color=#D2050B>{0}</color>";

    private Label? _tmpPriceOnce;
    private Label? _tmpProfitPerCycle;
    private Label? _tmpInStock;
    private Label? _tmpProduction;
    private Label? _tmpConsumption;
    private Label? _tmpAutoTrade;
    private Label? _tmpSurplus;
    private MavuLibrary.LocalizationSpace.FormattedLocalizationTmp? _tmpSellPrice;
    private Button? _sellButton;
    private FactoryResource? _factory;
    private ConsumptionResource? _consumptionResource;
    private CraftResource? _resource;
    /// <summary>
    /// True only while the handlers are attached to the objects in the three fields above; it keeps
    /// StartListening from subscribing twice and StopListening from touching fields that are still
    /// null.
    /// </summary>
    private bool _listening;

    public Button SellButton => _sellButton!;

    public void Construct(WarehouseTexts texts, Button sellButton)
    {
        (_tmpPriceOnce, _tmpProfitPerCycle, _tmpInStock, _tmpProduction) = (texts.PriceOnce, texts.ProfitPerCycle, texts.InStock, texts.Production);
        (_tmpConsumption, _tmpAutoTrade, _tmpSurplus, _tmpSellPrice) = (texts.Consumption, texts.AutoTrade, texts.Surplus, texts.SellPrice);
        _sellButton = sellButton;
    }

    public void Open(FactoryResource factory, ConsumptionResource consumptionResource)
    {
        // Has to run before the fields change, because StopListening unsubscribes through them;
        // otherwise the old factory would keep calling this display.
        StopListening();
        _factory = factory;
        _consumptionResource = consumptionResource;
        _resource = factory.Resource;
        if (IsActiveAndEnabled) StartListening();
    }

    /// <summary>Sells the whole stock at the current price.</summary>
    public void Sell() => _consumptionResource?.SellStock();

    /// <summary>Renders the sell price again (after a language change).</summary>
    public void ChangeLocalization()
    {
        // Null until the first Open, when there is no price or stock to multiply yet.
        if (_resource is not null) RenderSellPrice();
    }

    protected override void Awake() => _sellButton!.OnClick.AddListener(Sell);

    protected override void OnEnable() => StartListening();

    protected override void OnDisable() => StopListening();

    private void StartListening()
    {
        // Enabling can come before the first Open; then nothing is attached here, and Open starts
        // the listening itself.
        if (_factory is null || _listening) return;
        _listening = true;
        _resource!.ValueChanged += OnStockChanged;
        _factory.Level.ValueChanged += OnLevelChanged;
        _resource.Price.ValueChanged += OnPriceChanged;
        _consumptionResource!.OnChangeConsumption += OnConsumptionChanged;
        _consumptionResource.AutoTrade.Upgraded += OnAutoTradeUpgraded;
        RenderAll();
    }

    private void StopListening()
    {
        if (!_listening) return;
        _listening = false;
        _resource!.ValueChanged -= OnStockChanged;
        _factory!.Level.ValueChanged -= OnLevelChanged;
        _resource.Price.ValueChanged -= OnPriceChanged;
        _consumptionResource!.OnChangeConsumption -= OnConsumptionChanged;
        _consumptionResource.AutoTrade.Upgraded -= OnAutoTradeUpgraded;
    }

    private void RenderAll()
    {
        RenderPrice();
        RenderProfit();
        RenderStock();
        RenderProduction();
        _tmpConsumption!.Text = Digits(_consumptionResource!.Consumption);
        _tmpAutoTrade!.Text = Digits(_consumptionResource.AutoTrade.Level.Value);
        RenderSurplus();
        RenderSellPrice();
    }

    private void OnStockChanged(int stock)
    {
        RenderStock();
        RenderSellPrice();
        RenderSurplus();
    }

    /// <summary>
    /// Level is a factor of both production and profit, while the unit price and the sell total
    /// don't contain it.
    /// </summary>
    private void OnLevelChanged(int level)
    {
        RenderProduction();
        RenderProfit();
        RenderSurplus();
    }

    private void OnPriceChanged(double price)
    {
        RenderPrice();
        RenderProfit();
        RenderSellPrice();
    }

    private void OnConsumptionChanged(int consumption)
    {
        _tmpConsumption!.Text = Digits(consumption);
        RenderSurplus();
    }

    private void OnAutoTradeUpgraded(AutoTradeResource autoTrade)
    {
        _tmpAutoTrade!.Text = Digits(autoTrade.Level.Value);
        RenderSurplus();
    }

    private void RenderPrice() => _tmpPriceOnce!.Text = _resource!.Price.Value.ToScnString();

    /// <summary>
    /// Price times level times CountProduction: at price 2.5, level 4 and CountProduction 10 it
    /// shows the text for 100.
    /// </summary>
    private void RenderProfit() =>
        _tmpProfitPerCycle!.Text = (_resource!.Price.Value * _factory!.Level.Value * _factory.CountProduction).ToScnString();

    private void RenderStock() => _tmpInStock!.Text = Digits(_resource!.Value);

    /// <summary>
    /// The cast comes before the multiplication so the product is formed in 64 bits; 50,000 times
    /// 50,000 is 2,500,000,000, above the int limit.
    /// </summary>
    private void RenderProduction() => _tmpProduction!.Text = Digits((long)_factory!.Level.Value * _factory.CountProduction);

    private void RenderSellPrice() => _tmpSellPrice!.SetValue((_resource!.Price.Value * _resource.Value).ToScnString());

    private void RenderSurplus()
    {
        // Zero counts as not negative and gets plain digits; -5 keeps its minus sign inside the
        // colour markup.
        int surplus = _consumptionResource!.Surplus;
        _tmpSurplus!.Text = surplus < 0
            ? string.Format(CultureInfo.InvariantCulture, NegativeSurplusFormat, Digits(surplus))
            : Digits(surplus);
    }

    private static string Digits(long value) => value.ToString(CultureInfo.InvariantCulture);
}
