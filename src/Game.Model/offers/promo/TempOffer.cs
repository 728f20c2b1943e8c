using Game.Data;

namespace Game.Purchasing;

/// <summary>What the daily, weekly and monthly offers share; they differ only in when their countdown ends.</summary>
public abstract class TempOffer : ITempOffer
{
    private readonly TimeProvider _time;

    protected TempOffer(TempOfferSavedData savedData, PromoOfferConfig config, TimeProvider time)
    {
        ArgumentNullException.ThrowIfNull(savedData);
        ArgumentNullException.ThrowIfNull(config);
        _time = time;
        Config = config;
        IsPurchased = savedData.IsPurchased;
        DateCreated = FileTime.ToLocal(savedData.DateCreated, time.LocalTimeZone);
    }

    public event Action? Received;

    public abstract string Name { get; }

    public bool IsPurchased { get; private set; }

    public DateTime DateCreated { get; }

    public PromoOfferConfig Config { get; }

    public void OnBuy()
    {
        IsPurchased = true;
        Received?.Invoke();
    }

    public DateTime GetEndTime() => GetEndTime(FileTime.LocalNow(_time));

    public TempOfferSavedData GetData() => FillData(new TempOfferSavedData());

    public TempOfferSavedData FillData(TempOfferSavedData data)
    {
        data.Id = Config.Id;
        data.DateCreated = FileTime.FromLocal(DateCreated, _time.LocalTimeZone);
        data.IsPurchased = IsPurchased;
        return data;
    }

    /// <summary>The end of the countdown for an offer looked at at <paramref name="now"/>.</summary>
    protected abstract DateTime GetEndTime(DateTime now);
}
