using Game.Data;

namespace Game;

/// <summary>A timed booster of one <see cref="BoosterType"/>; the game keeps one per type.</summary>
public sealed class TypedTemporeryBooster : TemporeryBooster
{
    private readonly TimeProvider _time;

    public TypedTemporeryBooster(BoosterType type, int multiplier, TimeSpan duration, TimeProvider time)
        : base(multiplier, duration, time)
    {
        Type = type;
        _time = time;
    }

    public BoosterType Type { get; }

    public BoosterSavedData GetData() => new()
    {
        Type = Type.ToString(),
        EndTime = FileTime.FromLocal(EndTime, _time.LocalTimeZone),
    };
}
