using MavuLibrary.UI;

namespace Game.Tutorial;

/// <summary>Tells the open-window list whether the guided first steps are over; until then it registers no window.</summary>
public sealed class TutorialWindowState : ITutorialState
{
    private readonly StateTutorial _stateTutorial;

    public TutorialWindowState(StateTutorial stateTutorial) => _stateTutorial = stateTutorial;

    public bool IsTutorialCompleted => _stateTutorial.IsTutorialCompleted;
}
