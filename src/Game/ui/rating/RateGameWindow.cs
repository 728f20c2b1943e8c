/*
 * Carries out the rating request in two stages of setup. The settings must be there before Awake,
 * which wires the button and writes both reward amounts into their texts; the game's models are
 * needed only when the button is clicked. A click then runs RateGame, which records the rating,
 * pays the rewards and closes the window.
 */
using System.Globalization;
using Engine;
using Engine.UI;
using Game.Data;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// The rating request: rating marks the game rated, opens the game's page, grants gems and coin-booster minutes and
/// closes the window.
/// </summary>
public sealed class RateGameWindow : Component
{
    private const double _secondsPerMinute = 60;

    private RateGameWindowSettings? _settings;
    private ICurrency<int>? _gemsCurrency;
    private TemporeryBooster? _coinBooster;
    private SystemData? _systemData;
    private StorePage? _storePage;

    public event Action? Rated;

    public Window Window => Settings.Window;

    public void Construct(RateGameWindowSettings settings) => _settings = settings;

    public void Construct(GameInfo gameInfo, StorePage storePage)
    {
        _gemsCurrency = gameInfo.Currency.Gems;
        _coinBooster = gameInfo.Boosters.GetItem(BoosterType.Coin);
        _systemData = gameInfo.SystemData;
        _storePage = storePage;
    }

    protected override void Awake()
    {
        RateGameWindowSettings settings = Settings;
        settings.RateGameButton.OnClick.AddListener(RateGame);
        settings.Gems.SetValue(settings.CountGems.ToString(CultureInfo.InvariantCulture));
        // The convertor is given seconds, so 30 minutes go in as 1800.
        settings.Booster.SetValue(settings.BoosterTime.GetStringTime(settings.CountMinBooster * _secondsPerMinute));
    }

    /// <summary>
    /// Reads the field, not the throwing property, so a window destroyed before it got its settings
    /// raises no exception.
    /// </summary>
    protected override void OnDestroy() => _settings?.RateGameButton.OnClick.RemoveListener(RateGame);

    public void RateGame()
    {
        RateGameWindowSettings settings = Settings;
        // Checked before anything changes, so a call without the models throws with no rating
        // recorded and no reward paid.
        SystemData systemData = _systemData ?? throw new InvalidOperationException($"RateGameWindow on '{Node.Path}' needs Construct first");
        systemData.OnGameRated();
        // Listeners run before the rewards are added, so they still see the old gem balance.
        Rated?.Invoke();
        _storePage!.Open(settings.Url);
        _gemsCurrency!.Add(settings.CountGems);
        _coinBooster!.Add(TimeSpan.FromMinutes(settings.CountMinBooster));
        Window.Close();
    }

    private RateGameWindowSettings Settings =>
        _settings ?? throw new InvalidOperationException($"RateGameWindow on '{Node.Path}' needs Construct first");
}
