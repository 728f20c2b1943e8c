using Game.Data;

namespace Game.Purchasing;

/// <summary>The two daily offers; the set changes with the local calendar day of loading.</summary>
public sealed class DailyOfferCollection : TempOfferCollection<DailyOffer>
{
    internal DailyOfferCollection(DailyOfferSavedData savedData, OfferPool pool, TimeProvider time)
        : base(savedData.DateCreated, savedData.Offers, pool, time)
    {
    }

    public override string Name => "daily.offers";

    protected override int CountOffers => 2;

    protected override bool StampsNewSetWithToday => false;

    public DailyOfferSavedData GetData() => new() { DateCreated = GetSavedDate(), Offers = GetOffersData() };

    protected override bool IsCurrent(DateTime setDate, DateTime now) => setDate == now.Date;

    /// <summary>The day of saving, so that a game kept running past midnight keeps its set.</summary>
    protected override DateTime SavedDate(DateTime now) => now.Date;

    protected override DailyOffer CreateOffer(TempOfferSavedData savedData, PromoOfferConfig config, TimeProvider time) =>
        new(savedData, config, time);
}
