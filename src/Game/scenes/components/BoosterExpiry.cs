using Engine;
using Game.Data;

namespace Game.Initializer;

/// <summary>Switches the timed boosters off once their end time has passed on the wall clock.</summary>
public sealed class BoosterExpiry : Component
{
    private BoosterCollection? _boosters;
    private TimeProvider? _clock;

    public void Construct(BoosterCollection boosters, TimeProvider clock)
    {
        _boosters = boosters;
        _clock = clock;
    }

    protected override void Update() => _boosters?.Tick(FileTime.LocalNow(_clock!));
}
