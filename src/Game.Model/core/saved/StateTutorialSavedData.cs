/*
 * Holds two tutorial flags; a prestige restart sets IsGotPrestige before saving.
 */
namespace Game.Data;

/// <summary>Tutorial progress.</summary>
public sealed class StateTutorialSavedData
{
    public bool IsTutorialCompleted { get; set; }

    public bool IsGotPrestige { get; set; }
}
