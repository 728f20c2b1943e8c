/*
 * Checks the simulator's steady-state income estimate against hand-worked production chains. Each
 * case builds a factory collection from bare levels, hands it to a FlowModel and compares sales,
 * throughput and income. IncomePerSecond runs before the per-cycle figures are read.
 */
using EconomySimulator.Player;
using Game.Data;
using Game.Tests.Economy;

namespace Game.Tests.Simulator;

public sealed class FlowModelTests
{
    [Theory]
    // wheat, water, flour, bread levels; expected sold per cycle of wheat, water, flour, bread; flour's share of full speed
    [InlineData(1, 0, 0, 0, 2, 0, 0, 0, 0)]
    [InlineData(1, 0, 2, 0, 0, 0, 1, 0, 0.5)]
    [InlineData(3, 0, 2, 0, 2, 0, 2, 0, 1)]
    [InlineData(2, 1, 1, 2, 2, 2, 0, 1, 1)]
    public void Inputs_are_shared_out_and_only_the_rest_is_sold(
        int wheat, int water, int flour, int bread, double soldWheat, double soldWater, double soldFlour, double soldBread, double flourShare)
    {
        FlowModel flow = new(Factories(wheat, water, flour, bread), frameStep: 0.1);

        double income = flow.IncomePerSecond();

        // Inputs go to the consuming factory first. With wheat 1 and flour 2, the 2 wheat cover
        // half of the 4 that flour wants, so no wheat is sold and flour makes 1 at share 0.5.
        Assert.Equal([soldWheat, soldWater, soldFlour, soldBread], Enumerable.Range(0, 4).Select(flow.SoldPerCycle));
        Assert.Equal(flourShare, flow.Throughput(TestConfigs.FlourId));
        double coins = soldWheat * 1 + soldWater * 0.5 + soldFlour * 4 + soldBread * 20;
        // The divisor equals a five-second round plus half of the 0.1 frame step. The last case
        // gives 2 + 1 + 0 + 20 = 23 coins a round.
        Assert.Equal(coins / 5.05, income, 9);
    }

    [Fact]
    public void A_what_if_level_leaves_the_model_unchanged()
    {
        FactoryResourceCollection factories = Factories(1, 0, 1, 0);
        FlowModel flow = new(factories, frameStep: 0.1);
        double before = flow.IncomePerSecond();

        double withMoreWheat = flow.IncomePerSecond(TestConfigs.WheatId, 1);

        // Flour already uses up the first level's wheat, so the extra level's 2 units are sold at
        // 1 coin each.
        Assert.Equal(before + 2 / 5.05, withMoreWheat, 9);
        Assert.Equal(1, factories.GetItem(TestConfigs.WheatId)!.Level.Value);
        Assert.Equal(before, flow.IncomePerSecond(), 9);
    }

    private static FactoryResourceCollection Factories(params int[] levels)
    {
        // The position in the array is the resource id, so levels must come in the order wheat,
        // water, flour, bread.
        var saved = new FactoryResourceCollectionSavedData();
        for (int id = 0; id < levels.Length; id++)
            saved.FactoryCollection.Add(new FactoryResourceSavedData { Id = id, Level = levels[id], MaximumLevel = levels[id] });
        return new FactoryResourceCollection(saved, TestConfigs.Resources(), new RandomSource(1));
    }
}
