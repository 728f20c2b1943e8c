using System.Globalization;
using Game.Data;

namespace Game;

/// <summary>
/// The milestones of the game, in the order the statistics window lists them: the first and every tenth factory
/// built, levels of a factory, prestiges, coins by powers of a thousand, each researchable resource and each
/// calendar day.
/// </summary>
public static class MilestoneCatalog
{
    private static readonly int[] _factoriesBuilt = [1, 10, 20, 30, 40, 50];
    private static readonly int[] _factoryLevels = [25, 50, 100, 250];
    private static readonly int[] _prestiges = [1, 10];
    private const int _coinPowers = 6;
    private const double _thousand = 1000;

    public static IReadOnlyList<Milestone> Create(IEnumerable<CraftResourceConfig> resources, int calendarDays)
    {
        List<Milestone> milestones = [];
        foreach (int count in _factoriesBuilt)
            milestones.Add(new Milestone(Id("factories", count), MilestoneKind.FactoriesBuilt, count));
        foreach (int level in _factoryLevels)
            milestones.Add(new Milestone(Id("level", level), MilestoneKind.FactoryLevel, level));
        foreach (int count in _prestiges)
            milestones.Add(new Milestone(Id("prestiges", count), MilestoneKind.Prestiges, count));
        double coins = 1;
        for (int power = 1; power <= _coinPowers; power++)
        {
            coins *= _thousand;
            milestones.Add(new Milestone(Id("coins", power * 3), MilestoneKind.CoinsEarned, coins));
        }
        foreach (CraftResourceConfig resource in resources)
        {
            if (resource.ResearchPoints > 0)
                milestones.Add(new Milestone(Id("research", resource.Id), MilestoneKind.Researched, 1, resource.Id, resource.Name));
        }
        for (int day = 1; day <= calendarDays; day++)
            milestones.Add(new Milestone(Id("calendar", day), MilestoneKind.CalendarDay, day));
        return milestones;
    }

    private static string Id(string kind, int number) => kind + "-" + number.ToString(CultureInfo.InvariantCulture);
}
