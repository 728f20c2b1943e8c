using System.Globalization;
using Engine;
using MavuLibrary.LocalizationSpace;

using MavuLibrary.UI;

namespace Game.UI;

/// <summary>The row at the top of the research window: the shared research level, the research speed, and the button that buys levels.</summary>
public sealed class ResearchLevelItem : Component
{
    private ResearchResourceLevel? _researchLevel;
    private ResearchSpeed? _researchSpeed;
    private LevelPurchase? _purchase;
    private bool _isListening;

    public Multiplier? Multiplier { get; set; }

    /// <summary>Filled with the research level.</summary>
    public FormattedLocalizationTmp? Level { get; set; }

    /// <summary>Filled with the research points per second, a whole number with thousands separators.</summary>
    public FormattedLocalizationTmp? Speed { get; set; }

    public MultipleUpgradeButton? UpgradeButton { get; set; }

    public void Construct(GameInfo gameInfo, ResearchSpeed researchSpeed)
    {
        _researchLevel = gameInfo.Researches.ResearchLevel;
        _researchSpeed = researchSpeed;
        _purchase = new LevelPurchase(_researchLevel.PriceUpgrade, gameInfo.Currency.Coins, _researchLevel.Level);
        UpgradeButton?.Construct(_purchase, Multiplier!);
        if (IsActiveAndEnabled) StartListening();
    }

    /// <summary>Buys as many research levels as the multiplier asks and the coins afford.</summary>
    public void Upgrade() => _purchase?.TryBuy(Multiplier!.Value);

    protected override void Awake() => UpgradeButton?.Button.OnClick.AddListener(Upgrade);

    protected override void OnEnable() => StartListening();

    protected override void OnDisable()
    {
        if (!_isListening) return;
        _isListening = false;
        _researchLevel!.Upgraded -= RenderLevel;
        _researchSpeed!.ValueChanged -= RenderSpeed;
    }

    private void StartListening()
    {
        if (_researchLevel is null || _isListening) return;
        _isListening = true;
        _researchLevel.Upgraded += RenderLevel;
        _researchSpeed!.ValueChanged += RenderSpeed;
        RenderLevel(_researchLevel);
        RenderSpeed(_researchSpeed.Value);
    }

    private void RenderLevel(ResearchResourceLevel level) =>
        Level?.SetValue(level.Level.Value.ToString(CultureInfo.InvariantCulture));

    private void RenderSpeed(float speed) => Speed?.SetValue(SpeedText(speed));

    /// <summary>138.4 points a second read "138".</summary>
    private static string SpeedText(float speed) => speed.ToString("N0", CultureInfo.InvariantCulture);
}
