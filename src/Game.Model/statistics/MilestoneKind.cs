namespace Game;

/// <summary>What a milestone measures.</summary>
public enum MilestoneKind
{
    /// <summary>Factories given their first level, all runs together.</summary>
    FactoriesBuilt,
    /// <summary>The highest level any factory has reached.</summary>
    FactoryLevel,
    Prestiges,
    /// <summary>Coins earned, all runs together.</summary>
    CoinsEarned,
    /// <summary>One resource researched.</summary>
    Researched,
    /// <summary>A day of the free calendar collected.</summary>
    CalendarDay,
}
