using Game.Data;

namespace Game.Purchasing;

/// <summary>The daily chest: takeable once per local calendar day.</summary>
public sealed class FreeDailyChest
{
    private const int _newGameDaysAgo = 5;

    private readonly TimeProvider _time;

    public FreeDailyChest(FreeDailyChestSavedData savedData, TimeProvider time)
    {
        ArgumentNullException.ThrowIfNull(savedData);
        _time = time;
        DateDayRecived = savedData.DateRecived == 0
            ? FileTime.LocalNow(time).AddDays(-_newGameDaysAgo)
            : FileTime.ToLocal(savedData.DateRecived, time.LocalTimeZone);
        Day = savedData.Day == 0 ? 1 : savedData.Day;
    }

    /// <summary>Raised when the chest is taken.</summary>
    public event Action? Recived;

    /// <summary>When the chest was last taken: the midnight of that day.</summary>
    public DateTime DateDayRecived { get; private set; }

    /// <summary>1 plus the number of chests taken.</summary>
    public int Day { get; private set; }

    /// <summary>Whether the chest has not been taken yet on today's local date.</summary>
    public bool IsAvailableToday => DateDayRecived.Date != FileTime.LocalNow(_time).Date;

    public void Recive()
    {
        DateDayRecived = FileTime.LocalNow(_time).Date;
        Day++;
        Recived?.Invoke();
    }

    public FreeDailyChestSavedData GetData() => FillData(new FreeDailyChestSavedData());

    public FreeDailyChestSavedData FillData(FreeDailyChestSavedData data)
    {
        data.DateRecived = FileTime.FromLocal(DateDayRecived, _time.LocalTimeZone);
        data.Day = Day;
        return data;
    }
}
