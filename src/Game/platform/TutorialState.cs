using MavuLibrary.UI;

namespace Game.Platform;

/// <summary>The game's tutorial state as the kit's windows read it.</summary>
public sealed class TutorialState : ITutorialState
{
    private readonly StateTutorial _stateTutorial;

    public TutorialState(StateTutorial stateTutorial) => _stateTutorial = stateTutorial;

    public bool IsTutorialCompleted => _stateTutorial.IsTutorialCompleted;
}
