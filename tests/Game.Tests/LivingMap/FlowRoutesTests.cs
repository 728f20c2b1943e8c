/*
 * Pins how goods flow between factories and to the market, and how many vehicles each flow gets.
 * The tests set levels in a harness game, build FlowRoutes over its factories and call Refresh,
 * which is what brings flows up to date with the levels. Route then finds a single route by
 * translating factory ids into plot positions.
 */
using Game.Tests.Economy;
using Game.Tests.Harness;
using Game.UI;

namespace Game.Tests.LivingMap;

public sealed class FlowRoutesTests
{
    /// <summary>
    /// Each power of ten adds a vehicle: below 1 none, from 1 one, from 10 two, from 100 three,
    /// which is the cap even for 1e12. NaN must give 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5, 0)]
    [InlineData(1, 1)]
    [InlineData(9, 1)]
    [InlineData(10, 2)]
    [InlineData(99, 2)]
    [InlineData(100, 3)]
    [InlineData(1e12, 3)]
    [InlineData(double.NaN, 0)]
    public void Vehicles_grow_with_the_order_of_magnitude_of_a_flow_up_to_the_routes_cap(double flow, int vehicles) =>
        Assert.Equal(vehicles, FlowRoutes.VehiclesFor(flow));

    /// <summary>The test chain: wheat → flour (2 each), flour and water → bread (1 each).</summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 0, 0, 0)]
    [InlineData(1, 0, 0, 0, 0, 0, 0)]
    [InlineData(1, 1, 0, 0, 2, 0, 0)]
    [InlineData(1, 5, 0, 0, 10, 0, 0)]
    [InlineData(0, 5, 0, 0, 0, 0, 0)]
    [InlineData(1, 60, 3, 0, 120, 3, 0)]
    [InlineData(1, 3, 0, 2, 6, 0, 2)]
    [InlineData(1, 1, 0, 2, 2, 0, 1)]
    [InlineData(1, 3, 2, 5, 6, 2, 1)]
    [InlineData(1, 1, 1, 5, 2, 1, 0)]
    public void Flows_follow_the_consumers_levels_and_the_merchants_sell_only_the_surplus(
        int wheat, int flour, int bread, int flourMerchants, double wheatToFlour, double flourToBread, double flourToMarket)
    {
        using GameHarness harness = new();
        GameInfo info = harness.GameInfo;
        SetLevel(info, TestConfigs.WheatId, wheat);
        SetLevel(info, TestConfigs.FlourId, flour);
        SetLevel(info, TestConfigs.BreadId, bread);
        AutoTradeResource merchants = info.AutoTrade.GetItem(TestConfigs.FlourId)!;
        // The level makes the merchants available; each then has to be activated by its own call
        // in the loop below.
        merchants.Level.Upgrade(flourMerchants);
        for (int i = 0; i < flourMerchants; i++) merchants.AddActiveMerchants();
        using FlowRoutes routes = new([.. info.Factories], harness.Scene.Consumption);

        routes.Refresh();

        // Demand sets this flow: flour level 5 at 2 wheat each gives 10, even with wheat at level
        // 1. An unbuilt source gives 0.
        Assert.Equal(wheatToFlour, Route(routes, info, TestConfigs.WheatId, TestConfigs.FlourId).Flow);
        Assert.Equal(flourToBread, Route(routes, info, TestConfigs.FlourId, TestConfigs.BreadId).Flow);
        // Merchants get what bread leaves over, up to their own number. Flour 3 less bread 2
        // leaves 1 for five merchants, while flour 3 without bread lets two merchants sell 2.
        Assert.Equal(flourToMarket, Route(routes, info, TestConfigs.FlourId, FlowRoutes.Market).Flow);
        foreach (FlowRoute route in routes.Routes) Assert.Equal(FlowRoutes.VehiclesFor(route.Flow), route.Vehicles);
    }

    [Fact]
    public void A_level_bought_by_a_consumer_is_counted_at_the_next_refresh()
    {
        using GameHarness harness = new();
        GameInfo info = harness.GameInfo;
        SetLevel(info, TestConfigs.WheatId, 1);
        SetLevel(info, TestConfigs.FlourId, 1);
        using FlowRoutes routes = new([.. info.Factories], harness.Scene.Consumption);
        routes.Refresh();
        Assert.Equal(1, routes.TotalVehicles);

        // Upgrade adds levels, so flour reaches 50 and needs 100 wheat, which moves the route from
        // one vehicle to three.
        info.Factories.GetItem(TestConfigs.FlourId)!.Level.Upgrade(49);
        routes.Refresh();

        Assert.Equal(100, Route(routes, info, TestConfigs.WheatId, TestConfigs.FlourId).Flow);
        Assert.Equal(3, routes.TotalVehicles);
    }

    /// <summary>
    /// Only raises a level, by the difference, because Upgrade takes the number of levels to add. A
    /// request at or below the current level changes nothing.
    /// </summary>
    private static void SetLevel(GameInfo info, int id, int level)
    {
        FactoryResource factory = info.Factories.GetItem(id)!;
        if (level > factory.Level.Value) factory.Level.Upgrade(level - factory.Level.Value);
    }

    /// <summary>
    /// Routes name their ends by position in the factory list, not by id, so the order here must
    /// match the list given to FlowRoutes. Market is no factory and passes through unchanged. A
    /// missing route throws, so a test cannot mistake it for a flow of 0.
    /// </summary>
    private static FlowRoute Route(FlowRoutes routes, GameInfo info, int from, int to)
    {
        List<FactoryResource> order = [.. info.Factories];
        int fromPlot = order.FindIndex(f => f.Id == from);
        int toPlot = to == FlowRoutes.Market ? FlowRoutes.Market : order.FindIndex(f => f.Id == to);
        foreach (FlowRoute route in routes.Routes)
        {
            if (route.From == fromPlot && route.To == toPlot) return route;
        }
        throw new InvalidOperationException($"no route from {from} to {to}");
    }
}
