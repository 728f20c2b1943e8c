namespace MavuLibrary.UI;

/// <summary>Whether the guided first steps are over; until then the back key closes no window.</summary>
public interface ITutorialState
{
    bool IsTutorialCompleted { get; }
}
