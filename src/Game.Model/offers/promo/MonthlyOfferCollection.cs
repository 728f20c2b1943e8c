/*
 * Keeps or draws the single monthly offer while the base constructor runs, which calls the
 * overrides here before this class's own constructor body, so they must not rely on state set
 * there.
 */
using Game.Data;
using MavuLibrary.Common;

namespace Game.Purchasing;

/// <summary>The monthly offer; the set changes on the first of the month.</summary>
public sealed class MonthlyOfferCollection : TempOfferCollection<MonthlyOffer>
{
    internal MonthlyOfferCollection(MonthlyOfferSavedData savedData, OfferPool pool, TimeProvider time)
        : base(savedData.DateCreated, savedData.Offers, pool, time)
    {
    }

    public override string Name => "monthly.offers";

    protected override int CountOffers => 1;

    /// <summary>
    /// DrawNew then dates the set today before stamping its offers; under the old date, the next
    /// load would draw again.
    /// </summary>
    protected override bool StampsNewSetWithToday => true;

    public MonthlyOfferSavedData GetData() => FillData(new MonthlyOfferSavedData());

    public MonthlyOfferSavedData FillData(MonthlyOfferSavedData data)
    {
        data.DateCreated = GetSavedDate();
        FillOffers(data.Offers);
        return data;
    }

    /// <summary>
    /// Equal month ends mean the same month and year: 3 May and 28 May both give 1 June, while 1
    /// June gives 1 July.
    /// </summary>
    protected override bool IsCurrent(DateTime setDate, DateTime now) => setDate.NextMonth() == now.NextMonth();

    protected override MonthlyOffer CreateOffer(TempOfferSavedData savedData, PromoOfferConfig config, TimeProvider time) =>
        new(savedData, config, time);
}
