namespace Game;

/// <summary>How far the player is towards a milestone, measured on the statistics and the current model objects.</summary>
public static class MilestoneProgress
{
    /// <summary>The measure now; a milestone already reached reports its target, whatever a prestige reset since.</summary>
    public static double Of(Milestone milestone, GameStatistics statistics, GameInfo gameInfo)
    {
        if (statistics.IsReached(milestone.Id))
            return milestone.Target;
        return milestone.Kind switch
        {
            // a save older than its statistics file has factories the counter never saw built
            MilestoneKind.FactoriesBuilt => Math.Max(statistics.AllTime.FactoriesBuilt, EverBuilt(gameInfo.Factories)),
            MilestoneKind.FactoryLevel => HighestLevel(gameInfo.Factories),
            MilestoneKind.Prestiges => statistics.AllTime.Prestiges,
            MilestoneKind.CoinsEarned => statistics.AllTime.CoinsEarned,
            MilestoneKind.Researched => gameInfo.Researches.GetItem(milestone.ResourceId) is { IsResearched: true } ? 1 : 0,
            MilestoneKind.CalendarDay => gameInfo.FreeCalendar.DaysReceived,
            _ => 0,
        };
    }

    /// <summary>The measure as a share of the target, 0 to 1.</summary>
    public static double ShareOf(Milestone milestone, GameStatistics statistics, GameInfo gameInfo) =>
        Math.Clamp(Of(milestone, statistics, gameInfo) / milestone.Target, 0, 1);

    private static int EverBuilt(FactoryResourceCollection factories)
    {
        int built = 0;
        foreach (FactoryResource factory in factories)
            if (factory.MaximumLevel.Value > 0) built++;
        return built;
    }

    private static int HighestLevel(FactoryResourceCollection factories)
    {
        int highest = 0;
        foreach (FactoryResource factory in factories)
            highest = Math.Max(highest, factory.MaximumLevel.Value);
        return highest;
    }
}
