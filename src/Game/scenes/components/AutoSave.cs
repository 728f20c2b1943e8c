using Engine;

namespace Game.Initializer;

/// <summary>Saves the game every half minute of play, so that a killed process loses little.</summary>
public sealed class AutoSave : Component
{
    private AutoSaveClock? _clock;

    public void Construct(AutoSaveClock clock) => _clock = clock;

    protected override void Update() => _clock?.Advance(Time.UnscaledDeltaTime);
}
