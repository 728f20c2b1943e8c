/*
 * Checks the order in which resources are researched and when a resource becomes open for it.
 * Chain builds the object graph: ResearchSpeed drives ResearchingResource, which
 * ResearchResourceSelector supplies with the next resource. A StateResource tells whether the
 * inputs of a resource are researched and raises OnOpen when the last one completes. Tests offer
 * candidates to the selector and then either advance time or add points directly.
 */
using Game.Data;
using Game.Tests.Economy;

namespace Game.Tests.Progression.Research;

public sealed class ResearchSelectionTests
{
    /// <summary>Three raw resources needing 500, 100 and 300 points, and bread made from two of them.</summary>
    private sealed class Chain
    {
        /// <summary>
        /// The order follows the dependencies: researches and factories need the resources, the
        /// speed needs the researches, and the selector needs the researching resource. Resource 4
        /// takes 1 and 3 as inputs but not 2.
        /// </summary>
        public Chain()
        {
            List<CraftResourceConfig> configs =
            [
                Raw(1, 500), Raw(2, 100), Raw(3, 300),
                new(new CraftResourceConfigData
                {
                    Id = 4, CountProduction = 1, ResearchPoints = 50, UpgradePrice = 10, SellPrice = 1,
                    Recipe = [new RecipeConfigData { Id = 1, Count = 1 }, new RecipeConfigData { Id = 3, Count = 1 }],
                }),
            ];
            Resources = new CraftResourceCollection(new CraftResourceCollectionSavedData(), configs);
            Researches = new ResearchResourceCollection(new ResearchResourceCollectionSavedData(), Resources);
            Factories = new FactoryResourceCollection(new FactoryResourceCollectionSavedData(), Resources, new FixedRandom());
            Speed = new ResearchSpeed(Researches);
            Researching = new ResearchingResource(Speed);
            Selector = new ResearchResourceSelector(Researching);
        }

        public CraftResourceCollection Resources { get; }

        public ResearchResourceCollection Researches { get; }

        public FactoryResourceCollection Factories { get; }

        public ResearchSpeed Speed { get; }

        public ResearchingResource Researching { get; }

        public ResearchResourceSelector Selector { get; }

        public ResearchResource Research(int id) => Researches.GetItem(id)!;

        /// <summary>
        /// Each call creates a new state with its own events, so a test has to keep the instance it
        /// subscribes to or disposes.
        /// </summary>
        public StateResource State(int id) => new(Researches, Factories.GetItem(id)!, Research(id));

        public void Offer(params int[] ids)
        {
            foreach (int id in ids)
                Selector.AddResource(State(id), Research(id));
        }

        private static CraftResourceConfig Raw(int id, int points) => new(new CraftResourceConfigData
        {
            Id = id, CountProduction = 1, ResearchPoints = points, UpgradePrice = 10, SellPrice = 1,
        });
    }

    [Fact]
    public void The_smallest_target_is_researched_first_then_the_next()
    {
        Chain chain = new();
        chain.Offer(1, 2, 3);
        List<int> order = [];

        // The three targets add up to 900 points at one per second, so 1000 steps are enough; the
        // limit ends the loop if research stalls.
        for (int second = 0; second < 1000 && order.Count < 3; second++)
        {
            // Taken before advancing, because completing a resource can make the next one active
            // within the same call.
            ResearchResource? active = chain.Researching.ActiveResource;
            chain.Researching.Advance(1);
            if (active != null && active.IsResearched && !order.Contains(active.Id))
                order.Add(active.Id);
        }

        // Targets of 100, 300 and 500 points give this order, whatever the order of the offers.
        Assert.Equal([2, 3, 1], order);
    }

    [Fact]
    public void At_level_1_without_booster_the_active_research_gains_one_point_per_second()
    {
        Chain chain = new();
        chain.Offer(3);

        // 60 frames of 0.25 seconds are 15 seconds, so the result also shows that fractions of a
        // second add up.
        for (int frame = 0; frame < 60; frame++)
            chain.Researching.Advance(0.25f);

        Assert.Equal(15, chain.Research(3).CurrentPoints, 4);
    }

    [Fact]
    public void A_resource_with_unresearched_inputs_waits_and_opens_when_the_last_input_completes()
    {
        Chain chain = new();
        StateResource bread = chain.State(4);
        List<int> opened = [];
        bread.OnOpen += (_, research) => opened.Add(research.Id);

        Assert.False(bread.IsOpen);
        // One finished input out of two must not open bread; only the second one, resource 3,
        // does.
        chain.Research(1).Add(500);
        Assert.Empty(opened);
        chain.Research(3).Add(300);

        Assert.True(bread.IsOpen);
        Assert.Equal([4], opened);
    }

    [Fact]
    public void A_resource_open_from_the_start_never_announces_itself()
    {
        Chain chain = new();
        List<int> opened = [];

        StateResource raw = chain.State(2);
        raw.OnOpen += (_, research) => opened.Add(research.Id);
        // Resource 2 has no inputs and is open when its state is created. Completing its own
        // research must not raise OnOpen either.
        chain.Research(2).Add(100);

        Assert.True(raw.IsOpen);
        Assert.Empty(opened);
    }

    [Fact]
    public void A_waiting_candidate_joins_the_selection_when_it_opens()
    {
        Chain chain = new();
        chain.Offer(4);

        // Bread is offered while closed, so the selector has nothing to make active yet.
        Assert.Null(chain.Selector.ActiveResource);

        chain.Research(1).Add(500);
        chain.Research(3).Add(300);

        // No second offer is made: the selector itself must react when the state opens, and pass
        // bread on to the researching resource.
        Assert.Same(chain.Research(4), chain.Researching.ActiveResource);
    }

    [Fact]
    public void A_discarded_state_no_longer_hears_its_inputs()
    {
        Chain chain = new();
        StateResource bread = chain.State(4);
        int opened = 0;
        bread.OnOpen += (_, _) => opened++;

        // Must come before the inputs complete; with the state still listening, the second one
        // would raise the count to 1.
        bread.Dispose();
        chain.Research(1).Add(500);
        chain.Research(3).Add(300);

        Assert.Equal(0, opened);
    }
}
