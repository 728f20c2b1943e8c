/*
 * Plays the real game scene and checks what the living map shows: smoke, amounts, coins, sparkles,
 * vehicles and waiting marks. Each test starts its own SceneGame, enters the game scene, sets up
 * factories through LivingMapProbe and then runs frames or seconds before it looks. State is read
 * from the effects' pools and components, not from pixels. The last test measures memory, so it
 * needs a long warm-up first.
 */
using Game.Tests.Scenes;
using Game.UI;

namespace Game.Tests.LivingMap;

public sealed class LivingMapSceneTests
{
    /// <summary>
    /// These ids serve for factories and for the resources they make: IronOre is used below to
    /// reach a stock, Coal and Steel to build.
    /// </summary>
    private const int Coal = 1;
    private const int IronOre = 2;
    private const int Steel = 3;

    [Fact]
    public void A_producing_building_smokes_and_shows_its_output_while_one_short_of_inputs_stands_still_with_its_mark()
    {
        using SceneGame game = new();
        game.StartToGameScene();
        FactoryResource coal = LivingMapProbe.Build(game, Coal, 50);
        LivingMapProbe.Build(game, Steel, 1);
        // Spends the whole iron ore stock, and no ore factory is built here, so the furnace has
        // nothing to work with and must wait.
        game.GameInfo.Resources.GetItem(IronOre)!.TrySpend(game.GameInfo.Resources.GetItem(IronOre)!.Value);
        game.Host.RunSeconds(12);

        BuildingRenderer mine = LivingMapProbe.Building(game, Coal);
        BuildingRenderer furnace = LivingMapProbe.Building(game, Steel);
        Assert.True(mine.IsProducing);
        Assert.True(furnace.IsWaiting);
        Assert.True(game.Host.Get(ScenePaths.Factory(Steel) + "/Picture/Waiting").GetComponent<WorldText>()!.Enabled);
        Assert.False(game.Host.Get(ScenePaths.Factory(Coal) + "/Picture/Waiting").GetComponent<WorldText>()!.Enabled);
        Assert.True(LivingMapProbe.PuffsOver(game, Coal) > 0);
        Assert.Equal(0, LivingMapProbe.PuffsOver(game, Steel));

        // The expected text is one cycle's output, level 50 times the production count, in the
        // game's own number format.
        string output = "+" + ((double)coal.Level.Value * coal.CountProduction).ToScnString();
        FixedPool<FloatingAmount> amounts = LivingMapProbe.Amounts(game).Amounts;
        // Amounts are short-lived, so the test runs on until one with this text is live instead of
        // looking at a single moment.
        game.Host.RunUntil(() => Enumerable.Range(0, amounts.Capacity).Any(i => amounts.IsLive(i) && amounts[i].Text == output), 600, "the mine's output over it");
    }

    [Fact]
    public void Faster_cycles_give_more_smoke_per_second()
    {
        // Each call plays a separate game for the same 1.5 seconds, so only the time scale differs
        // and no puffs carry over from one count to the other.
        int Puffs(float timeScale)
        {
            using SceneGame game = new();
            game.StartToGameScene();
            LivingMapProbe.Build(game, Coal, 60);
            game.Host.Host.Time.TimeScale = timeScale;
            game.Host.RunSeconds(1.5);
            return LivingMapProbe.PuffsOver(game, Coal);
        }

        Assert.True(Puffs(3f) > Puffs(1f));
    }

    /// <summary>
    /// The false row is the control: it proves that amounts and coins do appear without the
    /// setting, so their absence in the true row means something.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Reduce_motion_from_the_settings_row_removes_floating_amounts_and_flying_coins_calms_the_smoke_and_stills_the_buttons(bool reduce)
    {
        using SceneGame game = new();
        game.StartToGameScene();
        // Read before the switch is touched, as the baseline for the calmer smoke checked later.
        float usualPuffs = LivingMapProbe.Smoke(game).PuffsPerCycle;
        if (reduce)
        {
            // Goes through the settings window as a player would, with pauses that let the window
            // open and close before the next click.
            game.Host.Click(game.Host.Get(ScenePaths.BottomBar + "/Settings"));
            game.Host.RunSeconds(0.4);
            game.Host.Click(game.Host.Get(LivingMapProbe.ReduceMotionToggle));
            game.Host.RunSeconds(0.1);
            Assert.True(game.Host.Get(LivingMapProbe.ReduceMotionToggle).GetComponent<MavuLibrary.UI.Switch>()!.IsOn);
            game.Host.Click(game.Host.Get(LivingMapProbe.SettingsWindow + "/Panel/Close"));
            game.Host.RunSeconds(0.4);
        }
        LivingMapProbe.Build(game, Coal, 10);
        int shown = 0;
        for (int frame = 0; frame < 720; frame++)
        {
            game.Host.RunFrame();
            // Amounts come and go, so the highest count over all frames is kept; the count at the
            // end alone could be 0 in either case.
            shown = Math.Max(shown, LivingMapProbe.Amounts(game).Amounts.Count);
        }

        Assert.Equal(!reduce, shown > 0);
        Assert.Equal(reduce, LivingMapProbe.Smoke(game).PuffsPerCycle < usualPuffs);
        Assert.Equal(reduce, game.Host.Host.ReduceMotion);

        game.OpenFactory(Coal);
        game.Host.Click(game.Host.Get(ScenePaths.Tabs + "/Warehouse"));
        game.Host.RunSeconds(0.3);
        double coinsBefore = game.GameInfo.Currency.Coins.Value;
        game.Host.Click(game.Host.Get(ScenePaths.Sell));
        // A single frame is enough to credit the sale and start the coins, and leaves them little
        // time to land before they are counted.
        game.Host.RunFrame();
        // The sale pays in both rows; reduced motion removes the flying coins, not the money.
        Assert.True(game.GameInfo.Currency.Coins.Value > coinsBefore);
        Assert.Equal(!reduce, LivingMapProbe.Coins(game).Coins.Count > 0);
        // The coins land on a counter in view: the balances draw above the window that hides the main screen.
        Assert.True(game.Host.Get("Balances").GetComponent<Engine.UI.Canvas>()!.Enabled);
        Assert.False(game.Host.Get("Canvas").GetComponent<Engine.UI.Canvas>()!.Enabled);
    }

    [Fact]
    public void A_level_bought_sparkles_and_a_milestone_sparkles_more()
    {
        using SceneGame game = new();
        game.StartToGameScene();
        FactoryResource coal = LivingMapProbe.Build(game, Coal, 23);
        // Count covers all live sparkles, so those from building up to level 23 get time to go out
        // before the plain upgrade is measured.
        game.Host.RunSeconds(2);
        FixedPool<Sparkle> sparkles = LivingMapProbe.Sparkles(game).Sparkles;

        coal.Level.Upgrade(1);
        // Read straight after the upgrade with no frame between, so the sparkles must be added by
        // the upgrade itself.
        int plain = sparkles.Count;
        game.Host.RunSeconds(2);
        // This step goes from 24 to 25, a milestone, where the one before went from 23 to 24.
        coal.Level.Upgrade(1);

        Assert.True(plain > 0);
        Assert.True(sparkles.Count > plain);
    }

    [Fact]
    public void With_every_factory_built_the_vehicles_stay_within_the_maps_cap()
    {
        using SceneGame game = new();
        game.StartToGameScene();
        // Level 200 everywhere creates enough demand to reach the map's cap, so the test can
        // expect exactly MaxVehicles and not merely a number below it.
        foreach (FactoryResource factory in game.GameInfo.Factories) LivingMapProbe.Build(game, factory.Id, 200);
        game.Host.RunSeconds(1);

        FlowRoutes routes = LivingMapProbe.Traffic(game).Routes!;
        int sum = 0;
        foreach (FlowRoute route in routes.Routes)
        {
            Assert.InRange(route.Vehicles, 0, FlowRoutes.MaxPerRoute);
            sum += route.Vehicles;
        }
        Assert.Equal(FlowRoutes.MaxVehicles, routes.TotalVehicles);
        // The running total must agree with the routes themselves after the cap has been applied.
        Assert.Equal(routes.TotalVehicles, sum);
    }

    [Fact]
    public void The_steady_frame_with_every_factory_built_and_every_effect_running_allocates_nothing()
    {
        using SceneGame game = new();
        game.StartToGameScene();
        foreach (FactoryResource factory in game.GameInfo.Factories) LivingMapProbe.Build(game, factory.Id, 120);
        // Large stocks keep factories from running out of inputs, so production and its effects go
        // on through the measured frames.
        foreach (CraftResource resource in game.GameInfo.Resources) resource.Add(1_000_000);
        // Warm up past the first autosave: every factory passes whole cycles, every pool is in use, every amount text is made.
        game.Host.RunSeconds(32);
        // Guards against an empty result: zero bytes would prove little if no smoke or traffic
        // were running.
        Assert.True(LivingMapProbe.Smoke(game).Puffs.Count > 0);
        Assert.True(LivingMapProbe.Traffic(game).Routes!.TotalVehicles > 0);
        // The top bar formats its balances as they change; what is measured here is the map and its effects.
        game.Host.Get("Canvas").SetActive(false);
        game.Host.Get("Balances").SetActive(false);
        // One frame outside the measurement absorbs the work of switching the canvases off.
        game.Host.RunFrame();

        // This counter covers the current thread alone, so allocations made on other threads do
        // not show up in the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Host.RunFrames(600);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
