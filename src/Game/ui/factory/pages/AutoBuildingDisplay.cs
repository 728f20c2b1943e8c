/*
 * Connects one AutoBuilding to the purchase panel it inherits from: it supplies the coin currency,
 * the upgrade price and the level being bought, while two stepper buttons change the target level.
 * Open swaps the object and binds the multiplier. Upgrades are passed on to the base class through
 * OnObjectUpgraded, whereas target changes redraw the target labels directly. Labels and stepper
 * buttons are optional, and missing ones are skipped.
 */
using System.Globalization;
using Engine.UI;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>Buys automatic-building levels of a resource with coins and moves the target level: "target/maximum".</summary>
public sealed class AutoBuildingDisplay : PurchasePanel
{
    private AutoBuilding? _autoBuilding;

    /// <summary>Filled with the automatic-building levels bought.</summary>
    public FormattedLocalizationTmp? MaxLevel { get; set; }

    /// <summary>Filled with the target level.</summary>
    public FormattedLocalizationTmp? TargetLevel { get; set; }

    /// <summary>"target/maximum".</summary>
    public Label? ScaleTargetLevel { get; set; }

    public Button? AddTargetLevelButton { get; set; }

    public Button? SubTargetLevelButton { get; set; }

    public void Open(AutoBuilding autoBuilding, Multiplier multiplier)
    {
        // The unsubscribing code reads _autoBuilding, so listening has to end before the field
        // points at another object.
        StopListening();
        _autoBuilding = autoBuilding;
        Bind(multiplier);
    }

    public void BuyLevel() => Buy();

    /// <summary>Raises the target level by one (up to the maximum).</summary>
    public void AddActiveMerchants() => _autoBuilding?.AddTargetLevel();

    /// <summary>Lowers the target level by one (down to 0).</summary>
    public void SubActiveMerchants() => _autoBuilding?.SubTargetLevel();

    protected override void Awake()
    {
        base.Awake();
        // A button that is null when this runs is skipped, and assigning it later adds no
        // listener.
        AddTargetLevelButton?.OnClick.AddListener(AddActiveMerchants);
        SubTargetLevelButton?.OnClick.AddListener(SubActiveMerchants);
    }

    protected override ICurrency<double> PickCurrency(GameCurrency currency) => currency.Coins;

    protected override IIncrement PriceFormula => _autoBuilding!.PriceUpgrade;

    protected override Level PurchasedLevel => _autoBuilding!.Level;

    protected override void SubscribeToObject()
    {
        _autoBuilding!.Upgraded += OnUpgraded;
        _autoBuilding.TargetLevelChanged += RenderTargetLevel;
    }

    protected override void UnsubscribeFromObject()
    {
        _autoBuilding!.Upgraded -= OnUpgraded;
        _autoBuilding.TargetLevelChanged -= RenderTargetLevel;
    }

    protected override void RenderLevels()
    {
        MaxLevel?.SetValue(_autoBuilding!.Level.Value.ToString(CultureInfo.InvariantCulture));
        RenderTargetLevel(_autoBuilding!);
    }

    /// <summary>
    /// Serves both as the TargetLevelChanged handler and as part of RenderLevels, since the scale
    /// text needs the target and the bought level together, such as target 3 of 5 bought.
    /// </summary>
    private void RenderTargetLevel(AutoBuilding autoBuilding)
    {
        TargetLevel?.SetValue(autoBuilding.TargetLevel.ToString(CultureInfo.InvariantCulture));
        if (ScaleTargetLevel is not null) ScaleTargetLevel.Text = Scale.Of(autoBuilding.TargetLevel, autoBuilding.Level.Value);
    }

    private void OnUpgraded(AutoBuilding autoBuilding) => OnObjectUpgraded();
}
