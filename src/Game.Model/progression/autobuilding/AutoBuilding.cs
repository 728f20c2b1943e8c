/*
 * Holds the build limit of one craft resource, the player's target within it and the price that
 * follows the limit. Saved numbers enter through the constructor, the player's steps through the
 * two target methods, and FillData writes them back. Listeners are called after the target is
 * stored.
 */
using Game.Data;

namespace Game;

/// <summary>
/// Automatic building of one craft resource: <see cref="Level"/> is the highest factory level it may reach, and
/// <see cref="TargetLevel"/> the level the player wants built. A target at the maximum follows the maximum up.
/// </summary>
public sealed class AutoBuilding
{
    private const double _multiplePrice = 30;
    /// <summary>
    /// The float literal widens to a double slightly above 1.2, so writing 1.2 here would shift the
    /// prices.
    /// </summary>
    private const double _coef = 1.2f;

    /// <summary>
    /// The level before the latest change; OnLevelChanged receives only the new one and needs both.
    /// </summary>
    private int _currentLevel;

    public AutoBuilding(CraftResource resource, AutoBuildingSavedData savedData)
    {
        Resource = resource;
        Level = new Level(Math.Max(0, savedData.Level));
        // Clamped against the level just loaded, so a saved target of 9 with level 6 becomes 6.
        TargetLevel = Math.Clamp(savedData.TargetLevel, 0, Level.Value);
        _currentLevel = Level.Value;
        PriceUpgrade = new PowerIncrement(Level, resource.Config.UpgradePrice * _multiplePrice, _coef);
        Level.ValueChanged += OnLevelChanged;
    }

    public event Action<AutoBuilding>? Upgraded;

    public event Action<AutoBuilding>? TargetLevelChanged;

    public CraftResource Resource { get; }

    public int Id => Resource.Config.Id;

    public Level Level { get; }

    public PowerIncrement PriceUpgrade { get; }

    public int TargetLevel { get; private set; }

    public void AddTargetLevel()
    {
        if (TargetLevel == Level.Value)
            return;
        TargetLevel++;
        TargetLevelChanged?.Invoke(this);
    }

    public void SubTargetLevel()
    {
        if (TargetLevel == 0)
            return;
        TargetLevel--;
        TargetLevelChanged?.Invoke(this);
    }

    public AutoBuildingSavedData GetData() => FillData(new AutoBuildingSavedData());

    public AutoBuildingSavedData FillData(AutoBuildingSavedData data)
    {
        data.Id = Id;
        data.Level = Level.Value;
        data.TargetLevel = TargetLevel;
        return data;
    }

    private void OnLevelChanged(int level)
    {
        // A target of 5 at level 5 moves to 6 along with the level, while a target of 3 stays at
        // 3. The old level may be overwritten only after this test.
        if (TargetLevel == _currentLevel)
        {
            TargetLevel = level;
            TargetLevelChanged?.Invoke(this);
        }

        _currentLevel = level;
        Upgraded?.Invoke(this);
    }
}
