using Game.Data;
using Game.Purchasing;

namespace Game.Tests.Offers;

/// <summary>Promo configurations and saved records for the offer tests.</summary>
internal static class PromoFixture
{
    public static PromoOfferConfig Config(PromoType type, int id) =>
        new(new PromoOfferConfigData { Id = id, PromoType = type, OfferData = new MultiOfferData { Name = $"offer.{id}" } });

    public static List<PromoOfferConfig> Configs(PromoType type, params int[] ids) =>
        [.. ids.Select(id => Config(type, id))];

    /// <summary>Three daily, two weekly and two monthly configurations.</summary>
    public static List<PromoOfferConfig> FullPool() =>
    [
        .. Configs(PromoType.Daily, 1, 2, 3),
        .. Configs(PromoType.Weekly, 11, 12),
        .. Configs(PromoType.Monthly, 21, 22),
    ];

    public static TempOfferSavedData Taken(int id) => new() { Id = id, IsPurchased = true };

    public static long FileTimeOf(DateTime local) => FileTime.FromLocal(local, LocalClock.Zone);

    /// <summary>A saved record whose three sets were made on <paramref name="setDate"/>, each holding taken offers.</summary>
    public static PromoOffersSavedData SavedOn(DateTime setDate, params TempOfferSavedData[] offers) => new()
    {
        DailyOffers = new DailyOfferSavedData { DateCreated = FileTimeOf(setDate), Offers = [.. offers] },
        WeeklyOffers = new WeeklyOfferSavedData { DateCreated = FileTimeOf(setDate), Offers = [.. offers] },
        MonthlyOffers = new MonthlyOfferSavedData { DateCreated = FileTimeOf(setDate), Offers = [.. offers] },
    };
}
