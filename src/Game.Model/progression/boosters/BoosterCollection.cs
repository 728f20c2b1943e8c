/*
 * Keeps the timed boosters in a list, with a dictionary from type to list position that stays
 * valid because entries are appended or replaced but not removed. The constructor puts in the
 * standard types as expired boosters, then lets saved records take their places. Afterwards
 * GetItem only adds, so an instance it has returned stays the one in use. Tick has to be called
 * regularly, or expiry is not announced.
 */
using System.Collections;
using Game.Data;

namespace Game;

/// <summary>The timed boosters, one per <see cref="BoosterType"/>, in the order they were first added.</summary>
public sealed class BoosterCollection : IEnumerable<TypedTemporeryBooster>
{
    private static readonly BoosterType[] _startBoosters =
        [BoosterType.Coin, BoosterType.Research, BoosterType.Knowledge, BoosterType.AutoTrade];

    private readonly TimeProvider _time;
    private readonly List<TypedTemporeryBooster> _boosters = [];
    private readonly Dictionary<int, int> _indexByType = [];

    public BoosterCollection(BoosterCollectionSavedData savedData, TimeProvider time)
    {
        _time = time;
        DateTime now = FileTime.LocalNow(time);
        // An end time of now gives a zero duration, so these boosters report IsActive as false
        // from the start.
        foreach (BoosterType type in _startBoosters)
            Put(CreateBooster(type, now, time));

        IReadOnlyList<BoosterSavedData> saved = savedData.Boosters ?? [];
        // A record replaces the booster of its type, so the order holds and the last of two
        // records with the same type wins.
        foreach (BoosterSavedData record in saved)
        {
            DateTime endTime = FileTime.ToLocal(record.EndTime, time.LocalTimeZone);
            Put(CreateBooster(ParseType(record.Type), endTime, time));
        }
    }

    /// <summary>The multiplier of a timed booster of the given type: 2, 4, 2, 2 for coin, research, auto-trade, knowledge.</summary>
    public static int MultiplierOf(BoosterType type) => type switch
    {
        BoosterType.Coin => 2,
        BoosterType.Research => 4,
        BoosterType.AutoTrade => 2,
        BoosterType.Knowledge => 2,
        _ => 1,
    };

    public static TypedTemporeryBooster CreateBooster(BoosterType type, DateTime endTime, TimeProvider time)
    {
        DateTime now = FileTime.LocalNow(time);
        // At 12:00, an end time of 12:30 gives 30 minutes; one of 11:00 gives zero instead of a
        // negative span, and the booster then ends at its moment of creation.
        TimeSpan duration = now < endTime ? endTime - now : TimeSpan.Zero;
        return new TypedTemporeryBooster(type, MultiplierOf(type), duration, time);
    }

    /// <summary>The booster of the type; a type not yet present gets an inactive booster that is kept.</summary>
    public TypedTemporeryBooster GetItem(BoosterType type)
    {
        if (_indexByType.TryGetValue((int)type, out int index))
            return _boosters[index];

        TypedTemporeryBooster booster = CreateBooster(type, FileTime.LocalNow(_time), _time);
        Put(booster);
        return booster;
    }

    /// <summary>Per-frame expiry: switches off every booster whose end time has come.</summary>
    public void Tick(DateTime now)
    {
        // Indexed rather than enumerated: an ActiveChanged handler that calls GetItem for a new
        // type appends to the list, which would make a foreach throw. The time passed in must be
        // local, as EndTime is.
        for (int i = 0; i < _boosters.Count; i++)
            _boosters[i].SwitchOffIfExpired(now);
    }

    public BoosterCollectionSavedData GetData() => FillData(new BoosterCollectionSavedData());

    public BoosterCollectionSavedData FillData(BoosterCollectionSavedData data)
    {
        int count = 0;
        foreach (TypedTemporeryBooster item in this)
            item.FillData(SavedRecords.At(data.Boosters, count++));
        SavedRecords.Trim(data.Boosters, count);
        return data;
    }

    /// <summary>
    /// The list's struct enumerator lets foreach on this class run without allocating; the
    /// interface versions box it.
    /// </summary>
    public List<TypedTemporeryBooster>.Enumerator GetEnumerator() => _boosters.GetEnumerator();

    IEnumerator<TypedTemporeryBooster> IEnumerable<TypedTemporeryBooster>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static BoosterType ParseType(string? name)
    {
        // The match is case-sensitive, so "coin", an unknown name or null becomes NULL, whose
        // multiplier is 1.
        foreach (BoosterType type in Enum.GetValues<BoosterType>())
        {
            if (string.Equals(type.ToString(), name, StringComparison.Ordinal))
                return type;
        }

        return BoosterType.NULL;
    }

    /// <summary>Adds the booster, or replaces the one of its type in place.</summary>
    private void Put(TypedTemporeryBooster booster)
    {
        if (_indexByType.TryGetValue((int)booster.Type, out int index))
        {
            _boosters[index] = booster;
            return;
        }

        _indexByType.Add((int)booster.Type, _boosters.Count);
        _boosters.Add(booster);
    }
}
