using Game.Data;

namespace Game;

/// <summary>
/// The merchants of one craft resource: how many were bought and how many are switched on.
/// Newly bought merchants start working when every merchant was working.
/// </summary>
public sealed class AutoTradeResource
{
    /// <summary>A merchant's base price is the factory's first-level price times this.</summary>
    public const double PriceMultiple = 15;

    /// <summary>Growth of the merchant price per merchant: 1.2 as a single-precision float, widened.</summary>
    public const double PriceGrowth = (double)1.2f;

    private int _currentLevel;

    public AutoTradeResource(CraftResource resource, AutoTradeSavedData savedData)
    {
        Resource = resource;
        Level = new Level(Math.Max(0, savedData.Level));
        _currentLevel = Level.Value;
        ActiveMerchants = Math.Clamp(savedData.ActiveMerchants, 0, Level.Value);
        PriceUpgrade = new PowerIncrement(Level, resource.Config.UpgradePrice * PriceMultiple, PriceGrowth);
        Level.ValueChanged += OnLevelValueChanged;
    }

    public event Action<AutoTradeResource>? Upgraded;

    public event Action<AutoTradeResource>? ActiveMerchantsChanged;

    public CraftResource Resource { get; }

    public int Id => Resource.Id;

    /// <summary>Merchants bought.</summary>
    public Level Level { get; }

    public PowerIncrement PriceUpgrade { get; }

    /// <summary>Merchants switched on, between 0 and <see cref="Level"/>.</summary>
    public int ActiveMerchants { get; private set; }

    public void AddActiveMerchants()
    {
        if (ActiveMerchants >= Level.Value)
            return;

        ActiveMerchants++;
        ActiveMerchantsChanged?.Invoke(this);
    }

    public void SubActiveMerchants()
    {
        if (ActiveMerchants <= 0)
            return;

        ActiveMerchants--;
        ActiveMerchantsChanged?.Invoke(this);
    }

    public AutoTradeSavedData GetData() => FillData(new AutoTradeSavedData());

    public AutoTradeSavedData FillData(AutoTradeSavedData data)
    {
        data.Id = Id;
        data.Level = Level.Value;
        data.ActiveMerchants = ActiveMerchants;
        return data;
    }

    private void OnLevelValueChanged(int level)
    {
        if (ActiveMerchants == _currentLevel)
        {
            ActiveMerchants = level;
            ActiveMerchantsChanged?.Invoke(this);
        }

        _currentLevel = level;
        Upgraded?.Invoke(this);
    }
}
