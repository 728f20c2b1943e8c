/*
 * Checks the progress of a single ResearchResource and the saving of the whole collection.
 * Research builds one resource with a chosen target and saved points. Points come in through Add,
 * completion is announced by Researched, and progress by OnChangePointsProgress. There are two
 * kinds of record: GetData for a normal save and GetPrestigeData for a new run.
 */
using Game.Data;
using Game.Tests.Economy;

namespace Game.Tests.Progression.Research;

public sealed class ResearchResourceTests
{
    /// <summary>
    /// Starts from the flour data and replaces its target, so the numbers in a test do not depend
    /// on the shared configuration.
    /// </summary>
    private static ResearchResource Research(int target, double points = 0, bool researched = false)
    {
        CraftResourceConfigData data = TestConfigs.FlourData();
        data.ResearchPoints = target;
        ResearchResourceSavedData saved = new() { Id = data.Id, IsResearched = researched, ResearchPoints = ScientificNotationData.FromDouble(points) };
        return new ResearchResource(saved, new CraftResourceConfig(data));
    }

    [Fact]
    public void Points_reaching_the_target_research_the_resource_once()
    {
        ResearchResource research = Research(100);
        List<ResearchResource> researched = [];
        research.Researched += researched.Add;

        research.Add(60);
        // 60 + 60 passes the target, so the points stop at 100 and the event is raised here. The
        // third call must neither add points nor raise it again.
        research.Add(60);
        research.Add(10);

        Assert.True(research.IsResearched);
        Assert.Equal(100, research.CurrentPoints);
        Assert.Single(researched);
    }

    [Fact]
    public void Saved_points_above_the_target_are_clamped_and_wait_for_the_next_progress()
    {
        ResearchResource research = Research(100, points: 250);

        Assert.Equal(100, research.CurrentPoints);
        Assert.False(research.IsResearched);

        // Loading cuts 250 down to 100 but does not complete the research. Adding zero is enough,
        // because Add checks the target even when no points are gained.
        research.Add(0);

        Assert.True(research.IsResearched);
    }

    [Fact]
    public void A_lower_target_checks_the_research_and_reports_the_new_progress()
    {
        ResearchResource research = Research(100, points: 50);
        List<(double, double)> progress = [];
        research.OnChangePointsProgress += (current, target) => progress.Add((current, target));

        // Halving the target from 100 to 50 makes the 50 points already there sufficient. The
        // event reports current and target points, both 50 by then.
        research.TargetPoints.BoosterGroup.Add(new Booster(0.5, true));

        Assert.True(research.IsResearched);
        Assert.Equal([(50.0, 50.0)], progress);
    }

    [Fact]
    public void The_prestige_record_erases_progress_and_the_normal_record_keeps_it()
    {
        ResearchResource research = Research(100, points: 100);
        // Full points loaded from a save leave the resource unresearched, so the check has to be
        // run before the records are compared.
        research.CheckResearched();

        Assert.True(research.GetData().IsResearched);
        Assert.Equal(100, research.GetData().ResearchPoints.ToDouble());
        Assert.False(research.GetPrestigeData().IsResearched);
        Assert.Equal(0, research.GetPrestigeData().ResearchPoints.ToDouble());
    }

    [Fact]
    public void The_collection_has_one_research_per_resource_and_ignores_unknown_saved_ids()
    {
        ResearchResourceCollectionSavedData saved = new()
        {
            ResearchLevel = 3,
            ResearchCollection =
            [
                new ResearchResourceSavedData { Id = 99, IsResearched = true },
                new ResearchResourceSavedData { Id = TestConfigs.FlourId, ResearchPoints = ScientificNotationData.FromDouble(20) },
                new ResearchResourceSavedData { Id = TestConfigs.FlourId, ResearchPoints = ScientificNotationData.FromDouble(30) },
            ],
        };

        ResearchResourceCollection researches = new(saved, TestConfigs.Resources());

        Assert.Equal([0, 1, 2, 3], researches.Select(research => research.Id));
        // The first flour record wins, so 20 points are kept and the later 30 ignored.
        Assert.Equal(20, researches.GetItem(TestConfigs.FlourId)!.CurrentPoints);
        Assert.Null(researches.GetItem(99));
        Assert.Equal(3, researches.GetData().ResearchLevel);
        Assert.Equal([0, 1, 2, 3], researches.GetPrestigeData().ResearchCollection.Select(record => record.Id));
        // The research level survives a prestige, unlike the points and the researched state of
        // each resource.
        Assert.Equal(3, researches.GetPrestigeData().ResearchLevel);
    }
}
