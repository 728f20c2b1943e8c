using Game.Data;

namespace Game;

/// <summary>
/// The calendar day of this session and whether this is the first start of the day. <see cref="IsCurrentSession"/>
/// is true only in the state rebuilt right after a prestige, so the reloaded scene skips the start-up offers.
/// </summary>
public sealed class Session
{
    private static readonly TimeSpan _unknownDayAge = TimeSpan.FromDays(5);

    private readonly TimeZoneInfo _zone;

    public Session(SessionSavedData savedData, TimeProvider time)
    {
        _zone = time.LocalTimeZone;
        DateTime now = FileTime.LocalNow(time);
        DateTime lastDay = savedData.LastDay == 0 ? now - _unknownDayAge : FileTime.ToLocal(savedData.LastDay, _zone);
        IsFirstForCurrentDay = savedData.IsFirstForCurrentDay;
        IsCurrentSession = savedData.IsCurrentSession;
        LastDay = lastDay;
        if (lastDay != now.Date)
        {
            IsFirstForCurrentDay = true;
            LastDay = now.Date;
        }
    }

    /// <summary>The local calendar day of the session, time part zero.</summary>
    public DateTime LastDay { get; }

    public bool IsCurrentSession { get; }

    public bool IsFirstForCurrentDay { get; }

    /// <summary>
    /// A save is read by a later start of the application: it is never the first start of its day again, and it is
    /// never the scene reload of a prestige.
    /// </summary>
    public SessionSavedData GetData() => FillData(new SessionSavedData());

    public SessionSavedData FillData(SessionSavedData data)
    {
        data.LastDay = FileTime.FromLocal(LastDay, _zone);
        data.IsFirstForCurrentDay = false;
        data.IsCurrentSession = false;
        return data;
    }
}
