namespace Game.Data;

/// <summary>Merchants bought and merchants switched on for one craft resource.</summary>
public sealed class AutoTradeSavedData
{
    public int Id { get; set; }

    public int Level { get; set; }

    public int ActiveMerchants { get; set; }
}
