namespace Game;

/// <summary>
/// Brings the numbers of one saved record to the nearest value the game can work with, and writes one log line per
/// field it changed, naming the file, the field and both values.
/// </summary>
public sealed class RecordRepair
{
    private static readonly long _earliestFileTime = GameClock.Earliest.UtcDateTime.ToFileTimeUtc();
    private static readonly long _latestFileTime = GameClock.Latest.UtcDateTime.ToFileTimeUtc();

    private readonly ILogger _logger;
    private readonly string _source;

    public RecordRepair(ILogger logger, string source)
    {
        _logger = logger;
        _source = source;
    }

    /// <summary>How many fields were changed.</summary>
    public int Count { get; private set; }

    public int AtLeast(int value, int minimum, string field) => value >= minimum ? value : Changed(field, value, minimum);

    public int Within(int value, int minimum, int maximum, string field) =>
        value < minimum ? Changed(field, value, minimum) : value > maximum ? Changed(field, value, maximum) : value;

    /// <summary>A finite value of at least <paramref name="minimum"/>; not-a-number becomes the minimum.</summary>
    public double AtLeast(double value, double minimum, string field)
    {
        if (double.IsNaN(value) || value < minimum)
            return Changed(field, value, minimum);
        return double.IsPositiveInfinity(value) ? Changed(field, value, double.MaxValue) : value;
    }

    public float Within(float value, float minimum, float maximum, string field)
    {
        if (float.IsNaN(value) || value < minimum)
            return Changed(field, value, minimum);
        return value > maximum ? Changed(field, value, maximum) : value;
    }

    /// <summary>0 (never set) stays; any other file time is brought into the dates the game counts with.</summary>
    public long FileTime(long value, string field)
    {
        if (value == 0)
            return 0;
        if (value < _earliestFileTime)
            return Changed(field, value, _earliestFileTime);
        return value > _latestFileTime ? Changed(field, value, _latestFileTime) : value;
    }

    /// <summary>Drops the missing entries of a list.</summary>
    public void DropMissing<T>(List<T> entries, string field)
        where T : class
    {
        int removed = entries.RemoveAll(entry => entry is null);
        if (removed == 0)
            return;
        Count++;
        _logger.Warning($"{_source}: {field}: {removed} empty entries dropped.");
    }

    public T Present<T>(T? value, string field)
        where T : class, new()
    {
        if (value is not null)
            return value;
        Count++;
        _logger.Warning($"{_source}: {field} = null: an empty record is used.");
        return new T();
    }

    private T Changed<T>(string field, T value, T repaired)
    {
        Count++;
        _logger.Warning(FormattableString.Invariant($"{_source}: {field} = {value}: out of range, {repaired} is used."));
        return repaired;
    }
}
