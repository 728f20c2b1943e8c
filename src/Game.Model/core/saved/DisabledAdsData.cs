namespace Game.Data;

/// <summary>Whether the no-ads offer has been taken.</summary>
public sealed class DisabledAdsData
{
    public bool IsPurchased { get; set; }
}
