/*
 * Checks how AccrualResearchPoints shares one reward among the resources still to be researched.
 * TwoOpenResearches prepares two open ones in a known order, and the tests then look at their
 * points, their state and the events raised.
 */
using Game.Data;
using Game.Tests.Economy;

namespace Game.Tests.Progression.Research;

public sealed class AccrualResearchPointsTests
{
    [Theory]
    [InlineData(1000, 600, 400, true, false)]
    [InlineData(1300, 600, 700, true, true)]
    [InlineData(5000, 600, 700, true, true)]
    [InlineData(100, 100, 0, false, false)]
    public void A_reward_fills_the_unresearched_in_order_each_up_to_its_target(
        double points, double first, double second, bool firstResearched, bool secondResearched)
    {
        (ResearchResourceCollection researches, ResearchResource needs600, ResearchResource needs700) = TwoOpenResearches();

        // Flour comes first and takes up to 600, then bread takes the rest up to 700. So 1000
        // splits into 600 and 400, 1300 fills both exactly, and of 5000 the surplus 3700 is given
        // to neither.
        new AccrualResearchPoints(researches).Accrual(points);

        Assert.Equal(first, needs600.CurrentPoints);
        Assert.Equal(second, needs700.CurrentPoints);
        Assert.Equal(firstResearched, needs600.IsResearched);
        Assert.Equal(secondResearched, needs700.IsResearched);
    }

    [Fact]
    public void A_reward_of_0_raises_nothing()
    {
        (ResearchResourceCollection researches, ResearchResource needs600, _) = TwoOpenResearches();
        int events = 0;
        // Flour is first in line, so an accrual of zero points passed on to it would show up here.
        needs600.OnChangePointsProgress += (_, _) => events++;

        new AccrualResearchPoints(researches).Accrual(0);

        Assert.Equal(0, events);
    }

    /// <summary>Wheat and water researched; flour needs 600 and bread 700 points.</summary>
    private static (ResearchResourceCollection, ResearchResource, ResearchResource) TwoOpenResearches()
    {
        // The targets are set on the data before the configs are built from it, giving two
        // different limits that are easy to tell apart.
        CraftResourceConfigData flour = TestConfigs.FlourData();
        flour.ResearchPoints = 600;
        CraftResourceConfigData bread = TestConfigs.BreadData();
        bread.ResearchPoints = 700;
        CraftResourceCollection resources = new(
            new CraftResourceCollectionSavedData(),
            [new(TestConfigs.WheatData()), new(TestConfigs.WaterData()), new(flour), new(bread)]);
        // Flour and bread have no saved record, so they load unresearched and without points.
        ResearchResourceCollectionSavedData saved = new()
        {
            ResearchCollection =
            [
                new ResearchResourceSavedData { Id = TestConfigs.WheatId, IsResearched = true },
                new ResearchResourceSavedData { Id = TestConfigs.WaterId, IsResearched = true },
            ],
        };
        ResearchResourceCollection researches = new(saved, resources);
        return (researches, researches.GetItem(TestConfigs.FlourId)!, researches.GetItem(TestConfigs.BreadId)!);
    }
}
