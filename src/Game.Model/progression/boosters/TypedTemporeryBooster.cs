/*
 * Gives a timed booster its type and turns it into a saved record of type name and end time.
 */
using Game.Data;

namespace Game;

/// <summary>A timed booster of one <see cref="BoosterType"/>; the game keeps one per type.</summary>
public sealed class TypedTemporeryBooster : TemporeryBooster
{
    private readonly TimeProvider _time;
    /// <summary>
    /// Must remain the exact enumerator name, because BoosterCollection.ParseType compares against
    /// it when loading.
    /// </summary>
    private readonly string _typeName;

    public TypedTemporeryBooster(BoosterType type, int multiplier, TimeSpan duration, TimeProvider time)
        : base(multiplier, duration, time)
    {
        Type = type;
        _typeName = type.ToString();
        _time = time;
    }

    public BoosterType Type { get; }

    public BoosterSavedData GetData() => FillData(new BoosterSavedData());

    public BoosterSavedData FillData(BoosterSavedData data)
    {
        data.Type = _typeName;
        // Uses the zone of the clock that produced EndTime, since EndTime is local.
        data.EndTime = FileTime.FromLocal(EndTime, _time.LocalTimeZone);
        return data;
    }
}
