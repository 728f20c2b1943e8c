using Game.Data;

namespace Game.Ads;

/// <summary>The no-ads state: once taken, rewards paid for by ads are given for a free press.</summary>
public sealed class DisabledAds
{
    public DisabledAds(DisabledAdsData savedData)
    {
        ArgumentNullException.ThrowIfNull(savedData);
        IsPurchased = savedData.IsPurchased;
    }

    /// <summary>Raised when the no-ads offer is taken.</summary>
    public event Action? Purchased;

    public bool IsPurchased { get; private set; }

    /// <summary>The shop calls this when the player takes the no-ads offer.</summary>
    public void OnPurchase()
    {
        IsPurchased = true;
        Purchased?.Invoke();
    }

    public DisabledAdsData GetData() => FillData(new DisabledAdsData());

    public DisabledAdsData FillData(DisabledAdsData data)
    {
        data.IsPurchased = IsPurchased;
        return data;
    }
}
