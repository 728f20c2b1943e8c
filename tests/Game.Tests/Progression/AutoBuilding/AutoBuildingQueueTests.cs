/*
 * Checks which factories wait in the automatic building queue and which one is chosen next. The
 * queue follows changes in targets, factory levels and research by itself, so the tests change
 * those through the fixture and then read the queue.
 */
namespace Game.Tests.Progression.AutoBuilding;

public sealed class AutoBuildingQueueTests
{
    [Fact]
    public void Entries_stay_in_ascending_id_and_the_affordable_one_with_the_highest_id_is_chosen()
    {
        using AutoBuildingFixture fixture = new(coins: 1000);
        int activations = 0;
        fixture.Queue.QueueActive += () => activations++;

        // Targets are set out of id order on purpose, so that the sorted result cannot come from
        // the order of adding.
        fixture.SetTarget(7, 5);
        fixture.SetTarget(3, 5);
        fixture.SetTarget(9, 5);

        Assert.Equal([3, 7, 9], fixture.Queue.Entries.Select(entry => entry.Id));
        Assert.Equal(9, fixture.Queue.GetFactory().Id);
        // Only the change from empty to filled raises the event; the second and third entries do
        // not.
        Assert.Equal(1, activations);
    }

    [Fact]
    public void With_nothing_affordable_the_last_entry_is_chosen_and_otherwise_the_highest_affordable()
    {
        using AutoBuildingFixture fixture = new(coins: 5);
        // Thirty levels make factory 9 far dearer than factory 3, so the 15 coins held later cover
        // only the price of 10 for factory 3.
        fixture.Factory(9).Level.Upgrade(30);
        fixture.SetTarget(3, 5);
        fixture.SetTarget(9, 40);

        Assert.Equal(9, fixture.Queue.GetFactory().Id);

        fixture.Coins.Add(10);

        Assert.Equal(3, fixture.Queue.GetFactory().Id);
    }

    [Fact]
    public void A_factory_reaching_its_target_or_a_target_lowered_to_the_level_leaves_the_queue()
    {
        using AutoBuildingFixture fixture = new(coins: 0);
        int emptied = 0;
        fixture.Queue.QueueEmpty += () => emptied++;
        fixture.SetTarget(3, 2);
        fixture.SetTarget(7, 2);

        // Two ways out are used: factory 3 rises to its target, and the target of 7 falls to its
        // level of 0. The empty event comes only with the second.
        fixture.Factory(3).Level.Upgrade(2);
        fixture.SetTarget(7, 0);

        Assert.Equal(0, fixture.Queue.Count);
        Assert.Equal(1, emptied);
    }

    [Fact]
    public void A_resource_joins_only_once_its_research_is_done()
    {
        using AutoBuildingFixture fixture = new(coins: 0, researched: false, savedTarget: 3);

        Assert.Equal(0, fixture.Queue.Count);

        // The 100 points equal the research cost set by the fixture, so this one call completes
        // the research.
        fixture.Researches.GetItem(7)!.Add(100);

        Assert.True(fixture.Queue.TryGetData(7, out AutoBuildingFactoryData entry));
        Assert.Same(fixture.Factory(7), entry.Factory);
    }
}
