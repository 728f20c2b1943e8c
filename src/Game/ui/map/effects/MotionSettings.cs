using Engine.Hosting;
using Engine.Storage;

namespace Game.UI;

/// <summary>
/// The player's "reduce motion" choice, kept in the settings store under "ReduceMotion" as 1 (on) or 0 (off, the
/// default): with it on the map shows no floating amounts and no flying coins, its smoke is calmer and buttons do not
/// squash and spring.
/// </summary>
public sealed class MotionSettings
{
    public const string Key = "ReduceMotion";

    private readonly IKeyValueStore _settings;

    public MotionSettings(IKeyValueStore settings)
    {
        _settings = settings;
        ReduceMotion = settings.GetInt(Key) != 0;
    }

    public event Action<bool>? Changed;

    public bool ReduceMotion { get; private set; }

    public void Set(bool reduce)
    {
        if (reduce == ReduceMotion) return;
        ReduceMotion = reduce;
        _settings.SetInt(Key, reduce ? 1 : 0);
        Changed?.Invoke(reduce);
    }

    public void Toggle() => Set(!ReduceMotion);

    /// <summary>Hands the choice to the host's own animations, now and whenever it changes.</summary>
    public void ApplyTo(GameHost host)
    {
        host.ReduceMotion = ReduceMotion;
        Changed += reduce => host.ReduceMotion = reduce;
    }
}
