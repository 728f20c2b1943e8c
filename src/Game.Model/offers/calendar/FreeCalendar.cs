using Game.Data;

namespace Game.Purchasing;

/// <summary>
/// Progress of the free calendar: a day can be collected from <see cref="DateNextRecive"/> on,
/// and each collection makes the next day wait eight hours.
/// </summary>
public sealed class FreeCalendar
{
    /// <summary>Minutes between two collections.</summary>
    public const int IntervalMinutes = 480;
    private const int _firstDayDelayMinutes = 20;

    private readonly TimeProvider _time;

    public FreeCalendar(FreeCalendarSavedData savedData, TimeProvider time)
    {
        ArgumentNullException.ThrowIfNull(savedData);
        _time = time;
        TotalDaysReceived = savedData.TotalDaysReceived;
        DaysReceived = Math.Max(0, savedData.DaysReceived);
        DateNextRecive = savedData.DateNextRecive == 0
            ? FileTime.LocalNow(time).AddMinutes(_firstDayDelayMinutes)
            : FileTime.ToLocal(savedData.DateNextRecive, time.LocalTimeZone);
    }

    /// <summary>Raised after a collection.</summary>
    public event Action? Received;

    /// <summary>Raised after a collection and after a reset.</summary>
    public event Action<FreeCalendar>? Changed;

    /// <summary>Days collected since the game began; never reset.</summary>
    public int TotalDaysReceived { get; private set; }

    /// <summary>Days collected in the current cycle of the calendar.</summary>
    public int DaysReceived { get; private set; }

    /// <summary>From when the next day can be collected (local time).</summary>
    public DateTime DateNextRecive { get; private set; }

    /// <summary>Whether a day is ready to collect now.</summary>
    public bool IsReady => FileTime.LocalNow(_time) > DateNextRecive;

    public void OnBonusRecived()
    {
        TotalDaysReceived++;
        DaysReceived++;
        DateNextRecive = FileTime.LocalNow(_time).AddMinutes(IntervalMinutes);
        Received?.Invoke();
        Changed?.Invoke(this);
    }

    /// <summary>Starts a new cycle at day 1.</summary>
    public void ResetDays()
    {
        DaysReceived = 0;
        Changed?.Invoke(this);
    }

    public FreeCalendarSavedData GetData() => FillData(new FreeCalendarSavedData());

    public FreeCalendarSavedData FillData(FreeCalendarSavedData data)
    {
        data.TotalDaysReceived = TotalDaysReceived;
        data.DaysReceived = DaysReceived;
        data.DateNextRecive = FileTime.FromLocal(DateNextRecive, _time.LocalTimeZone);
        return data;
    }
}
