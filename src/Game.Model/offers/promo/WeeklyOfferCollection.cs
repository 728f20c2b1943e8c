/*
 * Keeps or draws the single weekly offer during the base constructor, and saves the set under the
 * date it was made, not the day of saving.
 */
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

    public WeeklyOfferSavedData GetData() => FillData(new WeeklyOfferSavedData());

    public WeeklyOfferSavedData FillData(WeeklyOfferSavedData data)
    {
        data.DateCreated = GetSavedDate();
        // Reuses the records already in the list and trims the surplus, so one record remains per
        // offer held.
        FillOffers(data.Offers);
        return data;
    }

    /// <summary>
    /// Wednesday and Sunday of one week share the same next Monday, so the set holds; on that
    /// Monday the result moves seven days on and a new set is drawn.
    /// </summary>
    protected override bool IsCurrent(DateTime setDate, DateTime now) => setDate.NextWeek() == now.NextWeek();

    protected override WeeklyOffer CreateOffer(TempOfferSavedData savedData, PromoOfferConfig config, TimeProvider time) =>
        new(savedData, config, time);
}
