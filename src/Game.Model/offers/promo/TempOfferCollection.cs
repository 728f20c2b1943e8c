using Game.Data;

namespace Game.Purchasing;

/// <summary>
/// One set of timed offers. When the game state loads, the saved set is kept while its day, week or month
/// lasts; otherwise a new set is drawn from the pool. Offers are kept sorted by configuration id.
/// </summary>
public abstract class TempOfferCollection<TOffer> : IReadOnlyList<TOffer>
    where TOffer : TempOffer
{
    private const int _newGameAgeYears = 5;

    private readonly List<TOffer> _offers;
    private readonly TimeProvider _time;

    private protected TempOfferCollection(
        long savedDate, IReadOnlyList<TempOfferSavedData?>? savedOffers, OfferPool pool, TimeProvider time)
    {
        _time = time;
        DateTime now = FileTime.LocalNow(time);
        // A new game's set counts as made long ago, so that a first set is drawn.
        DateTime saved = savedDate == 0 ? now.AddYears(-_newGameAgeYears) : FileTime.ToLocal(savedDate, time.LocalTimeZone);
        DateCreated = saved.Date;

        List<TOffer> offers = IsCurrent(DateCreated, now)
            ? Rebuild(savedOffers ?? [], pool)
            : DrawNew(pool, now);
        _offers = [.. offers.OrderBy(offer => offer.Config.Id)];
    }

    /// <summary>Title key of the set in the shop.</summary>
    public abstract string Name { get; }

    /// <summary>The local date (midnight) of the set.</summary>
    public DateTime DateCreated { get; private set; }

    public int Count => _offers.Count;

    public TOffer this[int index] => _offers[index];

    /// <summary>How many offers one set holds.</summary>
    protected abstract int CountOffers { get; }

    /// <summary>Whether a new draw stamps the set with today's date instead of keeping the saved one.</summary>
    protected abstract bool StampsNewSetWithToday { get; }

    public List<TOffer>.Enumerator GetEnumerator() => _offers.GetEnumerator();

    IEnumerator<TOffer> IEnumerable<TOffer>.GetEnumerator() => GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Whether a set dated <paramref name="setDate"/> still holds at <paramref name="now"/>.</summary>
    protected abstract bool IsCurrent(DateTime setDate, DateTime now);

    /// <summary>The date written with the saved set.</summary>
    protected virtual DateTime SavedDate(DateTime now) => DateCreated;

    protected abstract TOffer CreateOffer(TempOfferSavedData savedData, PromoOfferConfig config, TimeProvider time);

    private protected long GetSavedDate() =>
        FileTime.FromLocal(SavedDate(FileTime.LocalNow(_time)), _time.LocalTimeZone);

    private protected void FillOffers(List<TempOfferSavedData> records)
    {
        int count = 0;
        foreach (TOffer offer in _offers)
            offer.FillData(SavedRecords.At(records, count++));
        SavedRecords.Trim(records, count);
    }

    private List<TOffer> Rebuild(IReadOnlyList<TempOfferSavedData?> savedOffers, OfferPool pool)
    {
        List<TOffer> offers = new(CountOffers);
        for (int slot = 0; slot < CountOffers; slot++)
        {
            // A missing record counts as an untaken offer of id 0.
            TempOfferSavedData record = slot < savedOffers.Count && savedOffers[slot] is { } saved
                ? saved
                : new TempOfferSavedData();

            PromoOfferConfig? config = pool.Find(record.Id);
            if (config is null && !pool.TryDraw(out config))
                continue; // a short pool fills what it can

            offers.Add(CreateOffer(StampedRecord(config, record.IsPurchased), config, _time));
        }
        return offers;
    }

    private List<TOffer> DrawNew(OfferPool pool, DateTime now)
    {
        if (StampsNewSetWithToday)
            DateCreated = now.Date;

        List<TOffer> offers = new(CountOffers);
        for (int slot = 0; slot < CountOffers && pool.TryDraw(out PromoOfferConfig? config); slot++)
            offers.Add(CreateOffer(StampedRecord(config, isPurchased: false), config, _time));
        return offers;
    }

    private TempOfferSavedData StampedRecord(PromoOfferConfig config, bool isPurchased) => new()
    {
        Id = config.Id,
        DateCreated = FileTime.FromLocal(DateCreated, _time.LocalTimeZone),
        IsPurchased = isPurchased,
    };
}
