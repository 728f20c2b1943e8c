/*
 * Lets the player buy merchants and set how many of them work, by feeding one AutoTradeResource
 * into the inherited purchase panel. The overrides name coins as the currency, PriceUpgrade as the
 * price and Level as the number bought. The plus and minus buttons only call the resource; the
 * labels follow when it raises ActiveMerchantsChanged. Open can be called again to show another
 * resource.
 */
using System.Globalization;
using Engine.UI;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>Buys merchants of a resource with coins and switches them on and off: "active/bought".</summary>
public sealed class AutoTradeDisplay : PurchasePanel
{
    private AutoTradeResource? _autoTrade;

    /// <summary>Filled with the merchants bought.</summary>
    public FormattedLocalizationTmp? Merchants { get; set; }

    /// <summary>Filled with the merchants at work.</summary>
    public FormattedLocalizationTmp? ActiveMerchants { get; set; }

    /// <summary>"active/bought".</summary>
    public Label? ScaleActiveMerchants { get; set; }

    public Button? AddActiveMerchantsButton { get; set; }

    public Button? SubActiveMerchantsButton { get; set; }

    public void Open(AutoTradeResource autoTrade, Multiplier multiplier)
    {
        // Detaching goes through _autoTrade, so the old resource must be released before the field
        // is overwritten; in the other order its events would still reach this panel.
        StopListening();
        _autoTrade = autoTrade;
        Bind(multiplier);
    }

    public void BuyMerchant() => Buy();

    /// <summary>
    /// Does nothing before the first Open, when no resource is set.
    /// </summary>
    public void AddActiveMerchants() => _autoTrade?.AddActiveMerchants();

    public void SubActiveMerchants() => _autoTrade?.SubActiveMerchants();

    protected override void Awake()
    {
        base.Awake();
        AddActiveMerchantsButton?.OnClick.AddListener(AddActiveMerchants);
        SubActiveMerchantsButton?.OnClick.AddListener(SubActiveMerchants);
    }

    protected override ICurrency<double> PickCurrency(GameCurrency currency) => currency.Coins;

    protected override IIncrement PriceFormula => _autoTrade!.PriceUpgrade;

    protected override Level PurchasedLevel => _autoTrade!.Level;

    protected override void SubscribeToObject()
    {
        _autoTrade!.Upgraded += OnUpgraded;
        _autoTrade.ActiveMerchantsChanged += RenderActiveMerchants;
    }

    protected override void UnsubscribeFromObject()
    {
        _autoTrade!.Upgraded -= OnUpgraded;
        _autoTrade.ActiveMerchantsChanged -= RenderActiveMerchants;
    }

    protected override void RenderLevels()
    {
        Merchants?.SetValue(_autoTrade!.Level.Value.ToString(CultureInfo.InvariantCulture));
        RenderActiveMerchants(_autoTrade!);
    }

    /// <summary>
    /// The bought count is part of the scale text, so RenderLevels calls this too; with 2 active of
    /// 6 bought, both numbers come from the resource passed in.
    /// </summary>
    private void RenderActiveMerchants(AutoTradeResource autoTrade)
    {
        ActiveMerchants?.SetValue(autoTrade.ActiveMerchants.ToString(CultureInfo.InvariantCulture));
        if (ScaleActiveMerchants is not null) ScaleActiveMerchants.Text = Scale.Of(autoTrade.ActiveMerchants, autoTrade.Level.Value);
    }

    private void OnUpgraded(AutoTradeResource autoTrade) => OnObjectUpgraded();
}
