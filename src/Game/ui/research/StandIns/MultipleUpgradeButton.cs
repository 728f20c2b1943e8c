using Engine;
using Engine.UI;
using MavuLibrary.UI;

namespace Game.UI.StandIns;

/// <summary>
/// The buy button of an upgradable level: it shows how many levels one press buys (the multiplier cut to what the
/// balance affords) and their total price, and is usable while the balance covers it. Its owner handles the click.
/// </summary>
public sealed class MultipleUpgradeButton : Component
{
    private IIncrement? _increment;
    private ICurrency<double>? _currency;
    private Multiplier? _multiplier;
    private MultiplePrice? _multiplePrice;
    private bool _isListening;

    /// <summary>Shows "+n", the levels one press buys.</summary>
    public Label? CountText { get; set; }

    public Label? PriceText { get; set; }

    public Button? Button { get; set; }

    /// <summary>On while the button is usable.</summary>
    public Switch? Switch { get; set; }

    public int MultiplierValue => _multiplePrice?.MultiplierValue ?? 0;

    public double Price => _multiplePrice?.Price ?? 0;

    public void Init(IIncrement increment, ICurrency<double> currency, Multiplier multiplier)
    {
        StopListening();
        _increment = increment;
        _currency = currency;
        _multiplier = multiplier;
        _multiplePrice = new MultiplePrice(increment, currency, multiplier);
        if (IsActiveAndEnabled) StartListening();
    }

    protected override void OnEnable() => StartListening();

    protected override void OnDisable() => StopListening();

    private void StartListening()
    {
        if (_increment is null || _isListening) return;
        _isListening = true;
        OnIncrementChanged(_increment.Value);
        _increment.ValueChanged += OnIncrementChanged;
        _multiplier!.ValueChanged += OnMultiplierChanged;
        _currency!.ValueChanged += OnCurrencyChanged;
    }

    private void StopListening()
    {
        if (!_isListening) return;
        _isListening = false;
        _increment!.ValueChanged -= OnIncrementChanged;
        _multiplier!.ValueChanged -= OnMultiplierChanged;
        _currency!.ValueChanged -= OnCurrencyChanged;
    }

    private void OnIncrementChanged(double price)
    {
        _multiplePrice!.Recalculate(true);
        Render();
        OnCurrencyChanged(_currency!.Value);
    }

    private void OnMultiplierChanged(int value) => OnCurrencyChanged(_currency!.Value);

    private void OnCurrencyChanged(double balance)
    {
        if (_multiplePrice!.Recalculate(false)) Render();
        Switch?.TrySetState(_multiplePrice.MultiplierValue != 0 && _currency!.CheckSpend(_multiplePrice.Price));
    }

    private void Render()
    {
        if (CountText is not null) CountText.Text = BuyButtonParts.CountText(_multiplePrice!.MultiplierValue);
        if (PriceText is not null) PriceText.Text = _multiplePrice!.Price.ToScnString();
    }
}
