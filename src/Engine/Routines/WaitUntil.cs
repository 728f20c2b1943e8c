namespace Engine.Routines;

/// <summary>Yield to resume on the first frame on which <see cref="Condition"/> holds (checked once per frame).</summary>
public sealed class WaitUntil(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}
