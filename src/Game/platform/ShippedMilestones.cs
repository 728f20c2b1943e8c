using Game.Data;
namespace Game.Platform;

/// <summary>The milestones of the shipped content: its researchable resources and its calendar days.</summary>
public static class ShippedMilestones
{
    public static IReadOnlyList<Milestone> Create(string contentRoot, GameInfo gameInfo)
    {
        List<CraftResourceConfig> configs = [];
        foreach (CraftResource resource in gameInfo.Resources) configs.Add(resource.Config);
        int calendarDays = new JsonOfferConfigs(contentRoot).CalendarDays.Days.Count;
        return MilestoneCatalog.Create(configs, calendarDays);
    }
}
