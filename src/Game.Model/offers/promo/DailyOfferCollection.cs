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

    /// <summary>One of the offers not yet taken, drawn uniformly at random; none when every offer is taken.</summary>
    public DailyOffer? DrawUntaken(IRandom random)
    {
        ArgumentNullException.ThrowIfNull(random);
        int untaken = 0;
        foreach (DailyOffer offer in this)
        {
            if (!offer.IsPurchased)
                untaken++;
        }
        if (untaken == 0)
            return null;

        int pick = Math.Clamp((int)(random.NextDouble() * untaken), 0, untaken - 1);
        foreach (DailyOffer offer in this)
        {
            if (!offer.IsPurchased && pick-- == 0)
                return offer;
        }
        return null;
    }

    public DailyOfferSavedData GetData() => FillData(new DailyOfferSavedData());

    public DailyOfferSavedData FillData(DailyOfferSavedData data)
    {
        data.DateCreated = GetSavedDate();
        FillOffers(data.Offers);
        return data;
    }

    protected override bool IsCurrent(DateTime setDate, DateTime now) => setDate == now.Date;

    /// <summary>The day of saving, so that a game kept running past midnight keeps its set.</summary>
    protected override DateTime SavedDate(DateTime now) => now.Date;

    protected override DailyOffer CreateOffer(TempOfferSavedData savedData, PromoOfferConfig config, TimeProvider time) =>
        new(savedData, config, time);
}
