/*
 * Builds the no-ads state and the three offer sets from saved data, and writes them back through
 * FillData. The constructor checks the configurations, splits them by type into one pool per set,
 * and lets each collection keep its saved offers or draw new ones. A missing saved section is
 * replaced by an empty one, which the collections treat as a new game.
 */
using Game.Ads;
using Game.Data;

namespace Game.Purchasing;

/// <summary>The no-ads state and the daily, weekly and monthly timed offers of the game state.</summary>
public sealed class PromoOffers
{
    public PromoOffers(
        PromoOffersSavedData savedData, IEnumerable<PromoOfferConfig> configs, TimeProvider time, IRandom random)
    {
        ArgumentNullException.ThrowIfNull(savedData);
        ArgumentNullException.ThrowIfNull(configs);

        // Copied once because the sequence is read by the check and again for each pool.
        List<PromoOfferConfig> all = [.. configs];
        PromoOfferConfigCheck.ThrowIfInvalid(all);

        DisabledAds = new DisabledAds(savedData.DisabledAds ?? new DisabledAdsData());
        DailyOffers = new DailyOfferCollection(
            savedData.DailyOffers ?? new DailyOfferSavedData(), Pool(all, PromoType.Daily, random), time);
        WeeklyOffers = new WeeklyOfferCollection(
            savedData.WeeklyOffers ?? new WeeklyOfferSavedData(), Pool(all, PromoType.Weekly, random), time);
        MonthlyOffers = new MonthlyOfferCollection(
            savedData.MonthlyOffers ?? new MonthlyOfferSavedData(), Pool(all, PromoType.Monthly, random), time);
    }

    public DisabledAds DisabledAds { get; }

    public DailyOfferCollection DailyOffers { get; }

    public WeeklyOfferCollection WeeklyOffers { get; }

    public MonthlyOfferCollection MonthlyOffers { get; }

    public PromoOffersSavedData GetData() => FillData(new PromoOffersSavedData());

    /// <summary>
    /// Overwrites the sections already inside the given object and returns that same object, so a
    /// caller can reuse one save object.
    /// </summary>
    public PromoOffersSavedData FillData(PromoOffersSavedData data)
    {
        DisabledAds.FillData(data.DisabledAds);
        DailyOffers.FillData(data.DailyOffers);
        WeeklyOffers.FillData(data.WeeklyOffers);
        MonthlyOffers.FillData(data.MonthlyOffers);
        return data;
    }

    /// <summary>
    /// Draws remove entries only from the pool's own list, so the shared list stays whole.
    /// </summary>
    private static OfferPool Pool(List<PromoOfferConfig> configs, PromoType type, IRandom random) =>
        new(configs.Where(config => config.PromoType == type), random);
}
