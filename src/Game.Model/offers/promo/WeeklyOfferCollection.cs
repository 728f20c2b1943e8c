using Game.Data;
using MavuLibrary.Common;

namespace Game.Purchasing;

/// <summary>The weekly offer; the set changes on Monday.</summary>
public sealed class WeeklyOfferCollection : TempOfferCollection<WeeklyOffer>
{
    internal WeeklyOfferCollection(WeeklyOfferSavedData savedData, OfferPool pool, TimeProvider time)
        : base(savedData.DateCreated, savedData.Offers, pool, time)
    {
    }

    public override string Name => "weekly.offers";

    protected override int CountOffers => 1;

    protected override bool StampsNewSetWithToday => true;

    public WeeklyOfferSavedData GetData() => new() { DateCreated = GetSavedDate(), Offers = GetOffersData() };

    protected override bool IsCurrent(DateTime setDate, DateTime now) => setDate.NextWeek() == now.NextWeek();

    protected override WeeklyOffer CreateOffer(TempOfferSavedData savedData, PromoOfferConfig config, TimeProvider time) =>
        new(savedData, config, time);
}
