using Engine;
using Game.Ads;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// The prestige window: shows P now and P after taking the prestige earned in this run (plain, or five times for
/// gems), and restarts the economy behind a cover: the earned prestige is applied, the scene's model work is dropped
/// and the game scene loads again.
/// </summary>
public sealed class PrestigeWindow : Component
{
    public const int GameSceneIndex = 1;
    private const double _adMultiplier = 2;
    private const double _gemsMultiplier = 5;

    private Window? _window;
    private FormattedLocalizationTmp? _tmpCurrentPrestige;
    private FormattedLocalizationTmp? _tmpNewPrestige;
    private FormattedLocalizationTmp? _tmpFivefoldPrestige;
    private IPurchase? _receiveButton;
    private IPurchase? _adsActivator;
    private IPurchase? _buyButton;
    private IWindowAnimation? _loadingWindow;
    private GameInfo? _gameInfo;
    private EarnedPrestige? _earnedPrestige;
    private IDisposable? _sceneModel;
    private double _rewardPrestige;
    private bool _isRestarting;

    /// <param name="sceneModel">The scene's plain model work, dropped before the game scene loads again.</param>
    public void Construct(GameInfo gameInfo, EarnedPrestige earnedPrestige, IDisposable sceneModel)
    {
        _gameInfo = gameInfo;
        _earnedPrestige = earnedPrestige;
        _sceneModel = sceneModel;
    }

    /// <summary>Scene settings: the window, its three value texts, the three reward sources and the cover.</summary>
    public void Construct(PrestigeWindowSettings settings)
    {
        _window = settings.Window;
        _tmpCurrentPrestige = settings.CurrentPrestige;
        _tmpNewPrestige = settings.NewPrestige;
        _tmpFivefoldPrestige = settings.FivefoldPrestige;
        _receiveButton = settings.ReceiveButton;
        _adsActivator = settings.AdsActivator;
        _buyButton = settings.BuyButton;
        _loadingWindow = settings.LoadingWindow;
    }

    public void Open() => WindowOf().Open();

    protected override void OnEnable()
    {
        EarnedOf().ValueChanged += Render;
        _receiveButton!.Purchased += OnReceive;
        _adsActivator!.Purchased += OnAdWatched;
        _buyButton!.Purchased += OnGemsPaid;
        Render(EarnedOf().Value);
    }

    protected override void OnDisable()
    {
        EarnedOf().ValueChanged -= Render;
        _receiveButton!.Purchased -= OnReceive;
        _adsActivator!.Purchased -= OnAdWatched;
        _buyButton!.Purchased -= OnGemsPaid;
    }

    private Window WindowOf() => _window ?? throw new InvalidOperationException($"PrestigeWindow on '{Node.Path}' needs Construct first");

    private EarnedPrestige EarnedOf() =>
        _earnedPrestige ?? throw new InvalidOperationException($"PrestigeWindow on '{Node.Path}' needs Construct first");

    private void Render(double earned)
    {
        if (_isRestarting) return;
        _rewardPrestige = earned;
        double prestige = _gameInfo!.Prestige.Value;
        _tmpCurrentPrestige!.SetValue(PrestigeValueText.Format(prestige));
        _tmpNewPrestige!.SetValue(PrestigeValueText.Format(prestige * (earned + 1)));
        _tmpFivefoldPrestige!.SetValue(PrestigeValueText.Format(prestige * (_gemsMultiplier * earned + 1)));
    }

    private void OnReceive() => BeginRestart(1);

    private void OnAdWatched() => BeginRestart(_adMultiplier);

    private void OnGemsPaid() => BeginRestart(_gemsMultiplier);

    /// <summary>Only the first choice counts: the cover is already on its way.</summary>
    private void BeginRestart(double multiplier)
    {
        if (_isRestarting) return;
        _isRestarting = true;
        _rewardPrestige *= multiplier;
        _loadingWindow!.Opened += OnLoadingWindowOpened;
        _loadingWindow.Open();
    }

    private void OnLoadingWindowOpened()
    {
        _loadingWindow!.Opened -= OnLoadingWindowOpened;
        GameInfo gameInfo = _gameInfo!;
        gameInfo.AccruePrestige((_rewardPrestige + 1) * gameInfo.Prestige.Value);
        _sceneModel!.Dispose();
        Host.Scenes.LoadScene(GameSceneIndex);
    }
}
