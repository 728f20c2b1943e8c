namespace Game.Data;

/// <summary>No-ads state and the daily, weekly and monthly timed offers.</summary>
public sealed class PromoOffersSavedData
{
    public DisabledAdsData DisabledAds { get; set; } = new();

    public DailyOfferSavedData DailyOffers { get; set; } = new();

    public WeeklyOfferSavedData WeeklyOffers { get; set; } = new();

    public MonthlyOfferSavedData MonthlyOffers { get; set; } = new();
}
