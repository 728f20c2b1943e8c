namespace Game.Data;

/// <summary>The configuration of one craft resource, as authored in game data.</summary>
public sealed class CraftResourceConfigData
{
    /// <summary>Unique resource id, the key of every per-resource collection and saved entry.</summary>
    public int Id { get; set; }

    /// <summary>Localization key of the resource's name.</summary>
    public string Name { get; set; } = "";

    /// <summary>Icon key of the resource's picture in the icon font.</summary>
    public string Icon { get; set; } = "";

    /// <summary>Units made per production cycle per factory level.</summary>
    public int CountProduction { get; set; }

    /// <summary>Research points needed to research the resource.</summary>
    public int ResearchPoints { get; set; }

    /// <summary>Coin price of the factory's first level.</summary>
    public double UpgradePrice { get; set; }

    /// <summary>Coins per unit before boosters.</summary>
    public double SellPrice { get; set; }

    /// <summary>Inputs consumed per cycle and factory level, in order.</summary>
    public List<RecipeConfigData> Recipe { get; set; } = [];
}
