using System.Globalization;
using Engine;
using Engine.UI;
using MavuLibrary.Common;
using MavuLibrary.LocalizationSpace;

namespace MavuLibrary.UI;

/// <summary>
/// The buy button of an upgradable level: shows how many levels the multiplier buys (cut to what the balance
/// affords) and their total price, and is usable only when that price can be paid. The owner handles the click by
/// buying through the same purchase; the button only shows it.
/// </summary>
public sealed class MultipleUpgradeButton : Component
{
    private FormattedLocalizationTmp? _countText;
    private Label? _addedLevels;
    private Label? _priceText;
    private Button? _button;
    private Switch? _switch;
    private Func<double, string> _priceFormat = DefaultPriceFormat;
    private ILevelPurchase? _purchase;
    private Multiplier? _multiplier;
    private Action? _onPurchaseChanged;
    private Action<int>? _onMultiplierChanged;
    private bool _shown;

    public Button Button => _button ?? throw new InvalidOperationException($"MultipleUpgradeButton on '{Node.Path}' has no button");

    /// <summary>The switch that shows whether the button can be used now.</summary>
    public Switch Usable => _switch ?? throw new InvalidOperationException($"MultipleUpgradeButton on '{Node.Path}' has no switch");

    /// <summary>The levels the button shows.</summary>
    public int MultiplierValue { get; private set; }

    /// <summary>The total price the button shows.</summary>
    public double Price { get; private set; }

    /// <summary>Scene settings: the count text (a format such as "x{0}"), the price text, the button and its switch.</summary>
    /// <param name="priceFormat">How a price is written (the game's large-number text); plain digits when none is given.</param>
    /// <param name="addedLevels">A text that shows "+n", the levels one press buys; none when not given.</param>
    public void Construct(FormattedLocalizationTmp? countText, Label priceText, Button button, Switch usable, Func<double, string>? priceFormat = null,
        Label? addedLevels = null)
    {
        _countText = countText;
        _priceText = priceText;
        _button = button;
        _switch = usable;
        _priceFormat = priceFormat ?? DefaultPriceFormat;
        _addedLevels = addedLevels;
    }

    /// <summary>Shows <paramref name="purchase"/> at the multiplier's count; called again for another object.</summary>
    public void Construct(ILevelPurchase purchase, Multiplier multiplier)
    {
        StopListening();
        _purchase = purchase;
        _multiplier = multiplier;
        if (IsActiveAndEnabled) StartListening();
    }

    protected override void OnEnable() => StartListening();

    protected override void OnDisable() => StopListening();

    private static string DefaultPriceFormat(double price) => Math.Floor(price).ToString("0", CultureInfo.InvariantCulture);

    private void StartListening()
    {
        if (_purchase is null || _onPurchaseChanged is not null) return;
        _onPurchaseChanged = Refresh;
        _onMultiplierChanged = OnMultiplierChanged;
        _shown = false;
        Refresh();
        _purchase.Changed += _onPurchaseChanged;
        _multiplier!.ValueChanged += _onMultiplierChanged;
    }

    private void StopListening()
    {
        if (_onPurchaseChanged is null) return;
        _purchase!.Changed -= _onPurchaseChanged;
        _multiplier!.ValueChanged -= _onMultiplierChanged;
        _onPurchaseChanged = null;
        _onMultiplierChanged = null;
    }

    private void OnMultiplierChanged(int value) => Refresh();

    /// <summary>Works the count and price out again; the texts are written only when they changed.</summary>
    private void Refresh()
    {
        ILevelPurchase purchase = _purchase!;
        int count = purchase.CountFor(_multiplier!.Value);
        double price = purchase.PriceOf(count);
        if (!_shown || count != MultiplierValue || price != Price)
        {
            _shown = true;
            MultiplierValue = count;
            Price = price;
            Render();
        }
        Usable.TrySetState(count != 0 && purchase.CanPay(price));
    }

    private void Render()
    {
        string count = MultiplierValue.ToString(CultureInfo.InvariantCulture);
        _countText?.SetValue(count);
        if (_addedLevels is not null) _addedLevels.Text = "+" + count;
        if (_priceText is not null) _priceText.Text = _priceFormat(Price);
    }
}
