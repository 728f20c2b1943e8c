using Engine;
using Game.Ads;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// The coin chest: 20 minutes of coin income, fixed when the window opens, for a watched video (or a free press once
/// no-ads is taken). The window closes once the coins are paid.
/// </summary>
public sealed class CoinChestOfferWindow : Component
{
    private const double _rewardMinutes = 20;

    private Window? _window;
    private FormattedLocalizationTmp? _tmpReward;
    private IPurchase? _adsActivator;
    private ICurrency<double>? _currency;
    private IProfitCalculator? _profitCalculator;
    private double _reward;

    public Window Window => _window ?? throw new InvalidOperationException($"CoinChestOfferWindow on '{Node.Path}' needs Construct first");

    public void Construct(Window window, FormattedLocalizationTmp tmpReward, IPurchase adsActivator)
    {
        _window = window;
        _tmpReward = tmpReward;
        _adsActivator = adsActivator;
    }

    public void Construct(GameCurrency currency, RewardCalculator rewardCalculator)
    {
        _currency = currency.Coins;
        _profitCalculator = rewardCalculator.CoinProfitCalculator;
    }

    public void Open()
    {
        _reward = (_profitCalculator ?? throw new InvalidOperationException($"CoinChestOfferWindow on '{Node.Path}' needs Construct first"))
            .Calculate(_rewardMinutes);
        _tmpReward!.SetValue(_reward.ToScnString());
        Window.Open();
    }

    protected override void OnEnable() => _adsActivator!.Purchased += OnPurchased;

    protected override void OnDisable() => _adsActivator!.Purchased -= OnPurchased;

    private void OnPurchased()
    {
        _currency!.Add(_reward);
        Window.Close();
    }
}
