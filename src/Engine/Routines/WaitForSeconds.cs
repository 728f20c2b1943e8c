namespace Engine.Routines;

/// <summary>Yield to wait this many seconds of scaled game time. Holds no state, so one instance can be cached and reused.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
