/*
 * Pins the milestone list built from the test resources and a seven-day calendar, including the
 * order within each kind.
 */
using Game.Tests.Economy;

namespace Game.Tests.Statistics;

public sealed class MilestoneCatalogTests
{
    [Fact]
    public void Every_researchable_resource_and_calendar_day_has_its_milestone_and_ids_are_unique()
    {
        IReadOnlyList<Milestone> milestones = MilestoneCatalog.Create(TestConfigs.All(), calendarDays: 7);

        // Statistics remember a reached milestone by its id alone, so two with the same id would
        // be reached together.
        Assert.Equal(milestones.Count, milestones.Select(milestone => milestone.Id).Distinct().Count());
        // Wheat is missing from the expected list because it has no research milestone.
        Assert.Equal([TestConfigs.WaterId, TestConfigs.FlourId, TestConfigs.BreadId],
            milestones.Where(milestone => milestone.Kind == MilestoneKind.Researched).Select(milestone => milestone.ResourceId));
        Assert.Equal(Enumerable.Range(1, 7).Select(day => (double)day),
            milestones.Where(milestone => milestone.Kind == MilestoneKind.CalendarDay).Select(milestone => milestone.Target));
        Assert.Equal([1e3, 1e6, 1e9, 1e12, 1e15, 1e18],
            milestones.Where(milestone => milestone.Kind == MilestoneKind.CoinsEarned).Select(milestone => milestone.Target));
    }
}
