namespace Engine.Routines;

/// <summary>Yield to wait this many real seconds, whatever the time scale. Stateless and reusable.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float Seconds { get; } = seconds;
}
