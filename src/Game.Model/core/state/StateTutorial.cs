using Game.Data;

namespace Game;

/// <summary>Whether the guided first steps are done, and whether the player has ever taken prestige.</summary>
public sealed class StateTutorial
{
    public StateTutorial(StateTutorialSavedData savedData)
    {
        IsTutorialCompleted = savedData.IsTutorialCompleted;
        IsGotPrestige = savedData.IsGotPrestige;
    }

    public bool IsTutorialCompleted { get; private set; }

    /// <summary>Set by the first prestige restart; the daily chest shows itself only from then on.</summary>
    public bool IsGotPrestige { get; private set; }

    public void CompleteTutorial() => IsTutorialCompleted = true;

    public StateTutorialSavedData GetData() => FillData(new StateTutorialSavedData());

    public StateTutorialSavedData FillData(StateTutorialSavedData data)
    {
        data.IsTutorialCompleted = IsTutorialCompleted;
        data.IsGotPrestige = IsGotPrestige;
        return data;
    }
}
