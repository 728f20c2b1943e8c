namespace MavuLibrary.UI;

/// <summary>An effect that does nothing, for places that may have none.</summary>
public sealed class EmptyAnimation : IAnimation
{
    public void StartAnimation() { }

    public void StopAnimation() { }
}
