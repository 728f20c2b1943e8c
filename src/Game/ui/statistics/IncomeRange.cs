namespace Game.UI;

/// <summary>The stretch of play the income chart shows.</summary>
public enum IncomeRange
{
    LastHour,
    ThisRun,
    AllTime,
}
