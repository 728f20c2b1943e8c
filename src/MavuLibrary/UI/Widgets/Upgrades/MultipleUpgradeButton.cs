using System.Globalization;
using Engine;
using Engine.UI;
using MavuLibrary.Common;
using MavuLibrary.LocalizationSpace;

namespace MavuLibrary.UI;

/// <summary>
/// The buy button of an upgradable level: shows how many levels the multiplier buys (cut to what the balance
/// affords) and their total price, and is usable only when that price can be paid. The owner handles the click:
/// it spends <see cref="Price"/> and, when that succeeds, upgrades by <see cref="MultiplierValue"/>.
/// </summary>
public sealed class MultipleUpgradeButton : Component
{
    private FormattedLocalizationTmp? _countText;
    private Label? _priceText;
    private Button? _button;
    private Switch? _switch;
    private Func<double, string> _priceFormat = DefaultPriceFormat;
    private ILevelPrice? _increment;
    private ISpendableBalance<double>? _currency;
    private Multiplier? _multiplier;
    private MultipleLevelPrice? _price;
    private ValueBinding<double> _priceBinding;
    private ValueBinding<int> _multiplierBinding;
    private ValueBinding<double> _balanceBinding;

    public Button Button => _button ?? throw new InvalidOperationException($"MultipleUpgradeButton on '{Node.Path}' has no button");

    /// <summary>The switch that shows whether the button can be used now.</summary>
    public Switch Usable => _switch ?? throw new InvalidOperationException($"MultipleUpgradeButton on '{Node.Path}' has no switch");

    public int MultiplierValue => _price?.MultiplierValue ?? 0;

    public double Price => _price?.Price ?? 0;

    /// <summary>Scene settings: the count text (a format such as "x{0}"), the price text, the button and its switch.</summary>
    /// <param name="priceFormat">How a price is written (the game's large-number text); plain digits when none is given.</param>
    public void Setup(FormattedLocalizationTmp countText, Label priceText, Button button, Switch usable, Func<double, string>? priceFormat = null)
    {
        _countText = countText;
        _priceText = priceText;
        _button = button;
        _switch = usable;
        _priceFormat = priceFormat ?? DefaultPriceFormat;
    }

    public void Init(ILevelPrice increment, ISpendableBalance<double> currency, Multiplier multiplier)
    {
        StopListening();
        _increment = increment;
        _currency = currency;
        _multiplier = multiplier;
        _price = new MultipleLevelPrice(increment, currency, multiplier);
        if (IsActiveAndEnabled) StartListening();
    }

    protected override void OnEnable()
    {
        if (_increment is not null) StartListening();
    }

    protected override void OnDisable() => StopListening();

    private static string DefaultPriceFormat(double price) => Math.Floor(price).ToString("0", CultureInfo.InvariantCulture);

    private void StartListening()
    {
        StopListening();
        _priceBinding = _increment!.Bind(OnIncrementChanged, runNow: true);
        _multiplierBinding = _multiplier!.Bind(OnMultiplierChanged);
        _balanceBinding = _currency!.Bind(OnCurrencyChanged);
    }

    private void StopListening()
    {
        _priceBinding.Dispose();
        _multiplierBinding.Dispose();
        _balanceBinding.Dispose();
    }

    private void OnIncrementChanged(double price)
    {
        _price!.Recalculate(true);
        Render();
        OnCurrencyChanged(_currency!.Value);
    }

    private void OnCurrencyChanged(double balance)
    {
        if (_price!.Recalculate(false)) Render();
        Usable.TrySetState(_price.MultiplierValue != 0 && _currency!.CheckSpend(_price.Price));
    }

    private void OnMultiplierChanged(int value) => OnCurrencyChanged(_currency!.Value);

    private void Render()
    {
        _countText?.SetValue(_price!.MultiplierValue.ToString(CultureInfo.InvariantCulture));
        if (_priceText is not null) _priceText.Text = _priceFormat(_price!.Price);
    }
}
