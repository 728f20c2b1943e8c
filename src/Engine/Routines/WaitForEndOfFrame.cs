namespace Engine.Routines;

/// <summary>Yield to resume after the frame's layout, before destroys and drawing. Use <see cref="Instance"/>.</summary>
public sealed class WaitForEndOfFrame
{
    public static readonly WaitForEndOfFrame Instance = new();

    private WaitForEndOfFrame() { }
}
