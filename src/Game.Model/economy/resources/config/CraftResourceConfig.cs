/*
 * Wraps a settable data record behind getters that read it on each call, so a later change to the
 * record shows through here.
 */
namespace Game.Data;

/// <summary>The configuration asset of one craft resource: read-only access to its record.</summary>
public sealed class CraftResourceConfig
{
    private readonly CraftResourceConfigData _data;

    public CraftResourceConfig(CraftResourceConfigData data)
    {
        _data = data;
    }

    public int Id => _data.Id;

    public string Name => _data.Name;

    public string Icon => _data.Icon;

    public int CountProduction => _data.CountProduction;

    public int ResearchPoints => _data.ResearchPoints;

    public double UpgradePrice => _data.UpgradePrice;

    public double SellPrice => _data.SellPrice;

    /// <summary>
    /// A null recipe reads as an empty list, which lets callers loop without a null check.
    /// </summary>
    public IReadOnlyList<RecipeConfigData> Recipe => _data.Recipe ?? [];
}
