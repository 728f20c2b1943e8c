namespace Game;

/// <summary>
/// The clock the game's rewards count with: the wall clock, but never earlier than the latest moment it has shown,
/// so time that runs backwards grants nothing twice, and always within the dates the game can work with.
/// </summary>
public sealed class GameClock : TimeProvider
{
    /// <summary>The earliest moment the game counts with; a clock before it reads as this.</summary>
    public static readonly DateTimeOffset Earliest = new(1980, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>The latest moment the game counts with, far enough from the end of the calendar for any wait.</summary>
    public static readonly DateTimeOffset Latest = new(9000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly TimeProvider _wall;
    private readonly object _lock = new();
    private DateTimeOffset _latestSeen;

    /// <param name="wall">The wall clock.</param>
    /// <param name="latestSeen">The latest moment shown before, in UTC; earlier ones are ignored.</param>
    public GameClock(TimeProvider wall, DateTimeOffset latestSeen)
    {
        _wall = wall;
        _latestSeen = Clamp(latestSeen);
    }

    public override TimeZoneInfo LocalTimeZone => _wall.LocalTimeZone;

    /// <summary>The wall clock, clamped to the game's dates.</summary>
    public DateTimeOffset WallNow => Clamp(_wall.GetUtcNow());

    public override long TimestampFrequency => _wall.TimestampFrequency;

    public override long GetTimestamp() => _wall.GetTimestamp();

    public override DateTimeOffset GetUtcNow()
    {
        DateTimeOffset now = WallNow;
        lock (_lock)
        {
            if (now > _latestSeen)
                _latestSeen = now;
            return _latestSeen;
        }
    }

    public static DateTimeOffset Clamp(DateTimeOffset moment)
    {
        if (moment < Earliest)
            return Earliest;
        return moment > Latest ? Latest : moment;
    }
}
