/*
 * Checks the game state as a whole: building it from a record, writing it back, prestige, and the
 * moments at which it is saved. Each test drives a harness that joins the state, its loader, a
 * controllable clock and a store counting its saves. Data goes from the store's record through the
 * loader into GameInfo and back through GetData or FillData. Comparing the JSON of two records is
 * the usual way to show that nothing was lost or left over.
 */
using Game.Data;
using Game.Tests.Economy;
using Game.Tests.Harness;

namespace Game.Tests.Core;

public sealed class GameInfoTests
{
    [Fact]
    public void A_first_start_without_a_save_builds_the_new_game()
    {
        using GameHarness game = new();
        GameInfo info = game.GameInfo;

        Assert.Equal(15, info.Currency.Coins.Value);
        Assert.Equal(55, info.Currency.KnowledgePoints.Value);
        Assert.Equal(0, info.Currency.Gems.Value);
        Assert.Equal(1.0, info.Prestige.Value);
        Assert.All(info.Resources, resource => Assert.Equal(0, resource.Value));
        Assert.All(info.Factories, factory => Assert.Equal(0, factory.Level.Value));
        Assert.True(info.Session.IsFirstForCurrentDay);
        Assert.False(info.Session.IsCurrentSession);
        Assert.Equal(4, info.Boosters.Count());
    }

    /// <summary>
    /// The second harness starts from the first one's record at the first one's current time, two
    /// hours after the save, so the day is judged by the stored save date and not by the process
    /// start.
    /// </summary>
    [Fact]
    public void A_second_start_on_the_day_of_the_last_save_is_not_the_first_of_the_day()
    {
        using GameHarness first = new();
        first.GameInfo.Save();
        first.Time.Advance(TimeSpan.FromHours(2));

        using GameHarness second = new(first.Store.Load(), start: first.Time.GetUtcNow());

        Assert.False(second.GameInfo.Session.IsFirstForCurrentDay);
    }

    /// <summary>
    /// An empty booster list must not lead to a game without boosters: the loader supplies the four
    /// types in a fixed order, and this order is checked too.
    /// </summary>
    [Fact]
    public void A_record_without_boosters_loads_the_four_default_boosters_inactive()
    {
        SavedData saved = new StartingSavedData(TimeProvider.System).GetData();
        saved.Boosters = new BoosterCollectionSavedData();

        using GameHarness game = new(saved);

        Assert.Equal([BoosterType.Coin, BoosterType.Research, BoosterType.Knowledge, BoosterType.AutoTrade], game.GameInfo.Boosters.Select(booster => booster.Type));
        Assert.All(game.GameInfo.Boosters, booster => Assert.False(booster.IsActive));
    }

    /// <summary>
    /// The registered instance is static and lives as long as the test process, so another test may
    /// have set it already. The test therefore compares with what Register returned and not with
    /// the first harness's state.
    /// </summary>
    [Fact]
    public void The_first_registered_game_state_is_the_process_instance()
    {
        using GameHarness first = new();
        using GameHarness second = new();

        GameInfo registered = GameInfo.Register(first.GameInfo);

        Assert.Same(registered, GameInfo.Register(second.GameInfo));
        Assert.Same(registered, GameInfo.Instance);
    }

    /// <summary>
    /// The store comes from a factory that runs on the first Load. The second Load must neither
    /// call it again nor replace the state objects, since others may hold references to them.
    /// </summary>
    [Fact]
    public void Init_loads_the_store_only_once()
    {
        using GameHarness game = new();
        int created = 0;
        GameInfo info = new(game.Loader, () =>
        {
            created++;
            return game.Store;
        });

        info.Load();
        Game.Prestige first = info.Prestige;
        info.Load();

        Assert.Equal(1, created);
        Assert.Same(first, info.Prestige);
    }

    /// <summary>
    /// Saving before loading would write a state that does not exist yet, so Save does nothing,
    /// while reading a part of the state throws and names the call that is missing.
    /// </summary>
    [Fact]
    public void Before_it_is_loaded_a_save_writes_nothing_and_reading_the_state_says_why()
    {
        using GameHarness game = new();
        GameInfo info = new(game.Loader, () => game.Store);

        info.Save();

        Assert.Equal(0, game.Store.SaveCount);
        InvalidOperationException error = Assert.Throws<InvalidOperationException>(() => info.Currency);
        Assert.Contains("GameInfo.Load", error.Message);
    }

    /// <summary>
    /// The clock moves three minutes between two saves; the stored date must be that of the second,
    /// so it is set with each save and not just when the game starts.
    /// </summary>
    [Fact]
    public void Every_written_record_carries_the_time_of_its_save()
    {
        using GameHarness game = new();
        game.GameInfo.Save();
        game.Time.Advance(TimeSpan.FromMinutes(3));

        game.GameInfo.Save();

        Assert.Equal(game.Time.GetUtcNow().UtcDateTime.ToFileTimeUtc(), game.Store.Load().SystemData.DateSaved);
    }

    [Fact]
    public void A_loaded_state_written_again_gives_the_same_json()
    {
        using GameHarness game = new();
        BuildSomeEconomy(game);
        // 200 frames of 0.25 seconds are 50 seconds of play, so the compared record holds values
        // from a running economy and not just the starting ones.
        game.RunFrames(200, 0.25f);
        // An expired booster keeps the time it was loaded as its end, so both loads happen at the same moment.
        game.GameInfo.LoadData(game.Loader.Load(game.GameInfo.GetData()));
        string first = SavedGameJson.Serialize(game.GameInfo.GetData());

        GameInfoLoaderData reloaded = game.Loader.Load(SavedGameJson.Deserialize(first)!);
        game.GameInfo.LoadData(reloaded);

        Assert.Equal(first, SavedGameJson.Serialize(game.GameInfo.GetData()));
    }

    /// <summary>
    /// FillData writes into a record that already exists, so old content must not survive. The
    /// record comes from a grown game and has a surplus entry in its lists; after a new game fills
    /// it, it must equal that game's own GetData. An entry left at the end of a list would be
    /// loaded as part of the save.
    /// </summary>
    [Fact]
    public void A_record_filled_again_holds_exactly_what_a_new_record_of_the_game_would()
    {
        using GameHarness grown = new();
        BuildSomeEconomy(grown);
        grown.RunFrames(200, 0.25f);
        SavedData reused = grown.GameInfo.GetData();
        // one record too many in every list, as a record filled by a larger game would hold
        reused.Resources.ResourceCollection.Add(new CraftResourceSavedData { Id = 99, Value = 5 });
        reused.Researches.ResearchCollection.Add(new ResearchResourceSavedData { Id = 99, IsResearched = true });
        reused.Factories.FactoryCollection.Add(new FactoryResourceSavedData { Id = 99, Level = 3 });
        reused.AutoTrade.AutoTradeCollection.Add(new AutoTradeSavedData { Id = 99, Level = 1 });
        reused.AutoBuilding.AutoBuildingCollection.Add(new AutoBuildingSavedData { Id = 99, Level = 1 });
        reused.Knowledges.KnowledgesCollection.Add(new KnowledgeResourceSavedData { Id = 99, Level = 1 });
        reused.Boosters.Boosters.Add(new BoosterSavedData { Type = "Coin", EndTime = 1 });
        reused.PromoOffers.DailyOffers.Offers.Add(new TempOfferSavedData { Id = 99, IsPurchased = true });
        reused.PromoOffers.WeeklyOffers.Offers.Add(new TempOfferSavedData { Id = 99 });
        reused.PromoOffers.MonthlyOffers.Offers.Add(new TempOfferSavedData { Id = 99 });
        using GameHarness fresh = new(start: grown.Time.GetUtcNow());

        fresh.GameInfo.FillData(reused);

        Assert.Equal(SavedGameJson.Serialize(fresh.GameInfo.GetData()), SavedGameJson.Serialize(reused));
    }

    /// <summary>
    /// The prestige takes coins, knowledge points, resources, factory levels and research progress
    /// back to the start. Gems, the highest factory level, the research level, merchants, boosters
    /// and offers stay.
    /// </summary>
    [Fact]
    public void A_prestige_resets_the_economy_and_keeps_everything_else()
    {
        using GameHarness game = new();
        GameInfo info = game.GameInfo;
        BuildSomeEconomy(game);
        game.RunFrames(100, 0.5f);
        info.Currency.Coins.Add(1_000_000);
        info.Currency.KnowledgePoints.Add(999);
        SavedData before = info.GetData();

        info.AccruePrestige(2.5);

        // There is no Save call here: AccruePrestige writes the record itself.
        SavedData kept = game.Store.Load();
        // The value replaces the starting 1.0; added to it, it would be 3.5.
        Assert.Equal(2.5, info.Prestige.Value);
        Assert.Equal(15, info.Currency.Coins.Value);
        Assert.Equal(55, info.Currency.KnowledgePoints.Value);
        Assert.Equal(7, info.Currency.Gems.Value);
        Assert.All(info.Resources, resource => Assert.Equal(0, resource.Value));
        Assert.All(info.Factories, factory => Assert.Equal(0, factory.Level.Value));
        // Wheat was raised to level 4 and is back at 0, but its highest level is kept.
        Assert.Equal(4, info.Factories.GetItem(TestConfigs.WheatId)!.MaximumLevel.Value);
        Assert.All(info.Researches, research => Assert.False(research.IsResearched));
        Assert.All(info.Researches, research => Assert.Equal(0, research.CurrentPoints));
        Assert.Equal(6, info.Researches.ResearchLevel.Level.Value);
        Assert.True(info.Session.IsCurrentSession);
        Assert.True(info.StateTutorial.IsGotPrestige);
        Assert.Equal(Json(before.AutoTrade), Json(kept.AutoTrade));
        Assert.Equal(Json(before.AutoBuilding), Json(kept.AutoBuilding));
        Assert.Equal(Json(before.Knowledges), Json(kept.Knowledges));
        Assert.Equal(Json(before.Boosters), Json(kept.Boosters));
        Assert.Equal(Json(before.FreeCalendar), Json(kept.FreeCalendar));
        Assert.Equal(Json(before.FreeDailyChest), Json(kept.FreeDailyChest));
        Assert.Equal(Json(before.PromoOffers), Json(kept.PromoOffers));
        Assert.Equal(Json(info.GetPrestigeData().Factories), Json(kept.Factories));
    }

    /// <summary>
    /// The session mark belongs to the one record the prestige writes. If later saves still carried
    /// it, an ordinary start would look like the reload after a prestige; the tutorial mark, in
    /// contrast, stays.
    /// </summary>
    [Fact]
    public void The_saves_after_a_prestige_no_longer_mark_the_prestige_reload()
    {
        using GameHarness game = new();

        game.GameInfo.AccruePrestige(1.1);
        Assert.True(game.Store.Load().Session.IsCurrentSession);
        game.GameInfo.Save();

        Assert.False(game.Store.Load().Session.IsCurrentSession);
        Assert.True(game.Store.Load().StateTutorial.IsGotPrestige);
    }

    /// <summary>
    /// No save is counted before frames run, so one falls within the first 59 seconds and the next
    /// when play reaches 60. Steps of 0.25 add up exactly in binary, so the limit is met on the
    /// very frame.
    /// </summary>
    [Fact]
    public void The_autosave_clock_saves_every_interval_of_play()
    {
        using GameHarness game = new();

        game.RunFrames(59 * 4, 0.25f);
        Assert.Equal(1, game.Store.SaveCount);
        game.RunFrames(4, 0.25f);

        Assert.Equal(2, game.Store.SaveCount);
    }

    /// <summary>
    /// Going to the background and quitting each save once, even with nothing changed in between,
    /// because either may be the last chance to write.
    /// </summary>
    [Fact]
    public void The_game_is_saved_on_going_to_the_background_and_on_quitting_but_not_on_return()
    {
        using GameHarness game = new();
        SavingGame saving = new(game.GameInfo);

        saving.OnApplicationPause(false);
        Assert.Equal(0, game.Store.SaveCount);
        saving.OnApplicationPause(true);
        saving.OnApplicationQuit();

        Assert.Equal(2, game.Store.SaveCount);
    }

    /// <summary>Wheat at level 4, merchants, knowledge and automatic building, gems, a running coin booster.</summary>
    internal static void BuildSomeEconomy(GameHarness game)
    {
        GameInfo info = game.GameInfo;
        info.Currency.Gems.Add(7);
        // Upgrade adds levels to the current one: the research level starts at 1 and stands at 6
        // afterwards, the number the prestige test expects.
        info.Researches.ResearchLevel.Level.Upgrade(5);
        info.Factories.GetItem(TestConfigs.WheatId)!.Level.Upgrade(4);
        info.AutoTrade.GetItem(TestConfigs.WheatId)!.Level.Upgrade(2);
        info.Knowledges.GetItem(TestConfigs.WheatId)!.Level.Upgrade(3);
        info.Knowledges.GetItem(TestConfigs.WheatId)!.KnowledgeResourceLevel.Level.Upgrade(1);
        info.AutoBuilding.GetItem(TestConfigs.WaterId)!.Level.Upgrade(3);
        info.Boosters.GetItem(BoosterType.Coin).Add(TimeSpan.FromMinutes(30));
        // These points give the prestige test some research progress to reset.
        info.Researches.GetItem(TestConfigs.WaterId)!.Add(40);
    }

    /// <summary>
    /// Records from two loads are different objects, so they are compared by their JSON text, which
    /// covers nested lists as well.
    /// </summary>
    private static string Json<T>(T value) => System.Text.Json.JsonSerializer.Serialize(value);
}
