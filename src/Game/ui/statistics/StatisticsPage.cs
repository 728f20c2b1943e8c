namespace Game.UI;

/// <summary>The pages of the statistics window, in tab order.</summary>
public enum StatisticsPage
{
    Overview,
    Income,
    Runs,
    Milestones,
}
