/*
 * Checks what happens to save files that cannot be taken as they stand: a bad field is repaired, a
 * record that is no game moves aside and older copies are tried, and a new game starts when
 * nothing is left. The tests write files into the fixture's folder, load them through its store,
 * and then read the game, the log lines or the load report. xUnit creates the class anew for each
 * test case, so each has its own fixture; only the JSON of the played save is shared.
 * TakeLoadReport hands a report out once, so a test that needs several of its values keeps it in a
 * variable.
 */
using Game.Data;

namespace Game.Tests.Saves;

/// <summary>Saves that decrypt and parse but hold what no game can be: each loads, repaired, with a log line naming the field.</summary>
public sealed class SavedGameLoadingTests : IDisposable
{
    private static readonly string _played = SaveFolderFixture.PlayedGameJson();
    private readonly SaveFolderFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    /// <summary>Path in the saved JSON, the value written there, what the loaded game then shows, the field the log names.</summary>
    public static TheoryData<string, string, Func<GameInfoLoaderData, bool>, string?> SpoiledFields => new()
    {
        { "Boosters.Boosters[0]", "null", game => game.Boosters.GetItem(BoosterType.Coin) != null, "Boosters.Boosters" },
        { "Boosters.Boosters[0].EndTime", "9223372036854775807", game => game.Boosters.GetItem(BoosterType.Coin).IsActive, "Boosters.Boosters[0].EndTime" },
        { "PromoOffers.WeeklyOffers.DateCreated", "9223372036854775807", game => game.PromoOffers.WeeklyOffers.Count > 0, "PromoOffers.WeeklyOffers.DateCreated" },
        { "PromoOffers.MonthlyOffers.DateCreated", "9223372036854775807", game => game.PromoOffers.MonthlyOffers.Count > 0, "PromoOffers.MonthlyOffers.DateCreated" },
        { "PromoOffers.DailyOffers.Offers[0]", "null", game => game.PromoOffers.DailyOffers.Count > 0, "PromoOffers.DailyOffers.Offers" },
        { "Currency.Coins", """{"Mantissa":5,"Order":400}""", game => game.Currency.Coins.Value == double.MaxValue, "Currency.Coins" },
        { "Currency.Coins", """{"Mantissa":0,"Order":400}""", game => game.Currency.Coins.Value == 0, "Currency.Coins" },
        { "Currency.Coins", """{"Mantissa":3,"Order":2147483647}""", game => game.Currency.Coins.Value == double.MaxValue, "Currency.Coins" },
        { "Currency.Coins", """{"Mantissa":-7,"Order":0}""", game => game.Currency.Coins.Value == 0, "Currency.Coins" },
        { "Currency.KnowledgePoints", """{"Mantissa":1e308,"Order":5}""", game => game.Currency.KnowledgePoints.Value == double.MaxValue, "Currency.KnowledgePoints" },
        { "Currency.Gems", "-5", game => game.Currency.Gems.Value == 0, "Currency.Gems" },
        { "Prestige.Value", "1e308", game => game.Prestige.Value == 1e308, null },
        { "Prestige.Value", "0.25", game => game.Prestige.Value == 1, "Prestige.Value" },
        { "OfflineEarnings.Multiplier", "3e38", game => game.OfflineEarnings.Multiplier == SavedDataRepair.MaximumOfflineBonusMultiplier + 0.5f, "OfflineEarnings.Multiplier" },
        { "OfflineEarnings.TimeHours", "2147483647", game => game.OfflineEarnings.TimeHours == SavedDataRepair.MaximumOfflineBonusHours + 4, "OfflineEarnings.TimeHours" },
        { "OfflineEarnings.TimeHours", "-3", game => game.OfflineEarnings.TimeHours == 4, "OfflineEarnings.TimeHours" },
        { "FreeCalendar.DaysReceived", "-4", game => game.FreeCalendar.DaysReceived == 0, "FreeCalendar.DaysReceived" },
        { "FreeCalendar.TotalDaysReceived", "-1", game => game.FreeCalendar.TotalDaysReceived == 0, "FreeCalendar.TotalDaysReceived" },
        { "FreeDailyChest.Day", "-9", game => game.FreeDailyChest.Day == 1, "FreeDailyChest.Day" },
        { "Researches.ResearchLevel", "-2", game => game.Researches.ResearchLevel.Level.Value >= 0, "Researches.ResearchLevel" },
        { "Resources.ResourceCollection[0].Value", "-10", game => game.Resources.First().Value == 0, "Resources.ResourceCollection[0].Value" },
        { "Factories.FactoryCollection[0].MaximumLevel", "-1", game => game.Factories.First().MaximumLevel.Value >= game.Factories.First().Level.Value, "Factories.FactoryCollection[0].MaximumLevel" },
    };

    /// <summary>
    /// How the amounts come out: mantissa 5 with order 400 is past the range of a double and loads
    /// as double.MaxValue, mantissa 0 with the same order stays 0, and mantissa -7 becomes 0. A
    /// prestige of 1e308 is finite and above 1, so it is kept, and its null means that no log line
    /// is looked for.
    /// </summary>
    [Theory]
    [MemberData(nameof(SpoiledFields))]
    public void A_spoiled_field_is_repaired_in_the_loaded_game_and_logged(string path, string value, Func<GameInfoLoaderData, bool> shows, string? loggedField)
    {
        _fixture.WriteJson(_fixture.MainPath, SaveFolderFixture.Spoil(_played, path, value));

        GameInfoLoaderData game = _fixture.Loader.Load(_fixture.Store);

        Assert.True(shows(game));
        // The value alone would not prove a repair, since a backup or a new game might show it
        // too. The load must have come from the main file, so that the rest of the player's save
        // is kept.
        Assert.Equal(_fixture.MainPath, _fixture.Store.TakeLoadReport()!.LoadedFrom);
        // The space or colon after the name stops a longer path from matching a shorter one:
        // "Boosters.Boosters[0].EndTime" does not satisfy "Boosters.Boosters".
        if (loggedField is not null)
            Assert.Contains(_fixture.Logger.Lines, line => line.Contains(loggedField + " ", StringComparison.Ordinal) || line.Contains(loggedField + ":", StringComparison.Ordinal));
        // The repaired data must also survive being put into a GameInfo, read back out and
        // written, or the player could load the game but not keep it.
        GameInfo gameInfo = _fixture.CreateGameInfo();
        gameInfo.LoadData(game);
        Assert.True(_fixture.Store.Save(gameInfo.GetData()));
    }

    [Fact]
    public void The_new_fields_come_after_the_old_ones_and_a_save_of_an_earlier_build_counts_time_from_its_save()
    {
        string json = SavedGameJson.Serialize(_fixture.Store.CreateStartSavedData());
        // Pins the property order: the two newer fields end SystemData, directly before Session.
        Assert.Matches("""^\{"SystemData":\{"Guid":"[^"]+","DateSaved":\d+,"IsGameRated":false,"DateLatestSeen":0,"PlaySeconds":0\},"Session":""", json);

        // Replace returns its input unchanged when the text is absent, so this step relies on the
        // match above to have shown that both fields are there.
        string earlier = json.Replace(""","DateLatestSeen":0,"PlaySeconds":0""", "", StringComparison.Ordinal);
        _fixture.WriteJson(_fixture.MainPath, earlier);
        // Moves the clock an hour past the moment of the save. The loaded game's clock must then
        // show the present, while DateSaved stays at the start.
        _fixture.Time.Advance(TimeSpan.FromHours(1));
        GameInfoLoaderData game = _fixture.Loader.Load(_fixture.Store);

        Assert.Equal(0, game.SystemData.PlaySeconds);
        Assert.Equal(_fixture.Time.GetUtcNow(), game.SystemData.Clock.GetUtcNow());
        // Still the start moment, as a Windows file time, so a full hour lies between the save and
        // the game's clock.
        Assert.Equal(SaveFolderFixture.Start.UtcDateTime.ToFileTimeUtc(), game.SystemData.DateSaved);
    }

    /// <summary>
    /// All three texts are valid JSON, so parsing does not reject them; it is the lack of a usable
    /// Guid that does.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"SystemData":{"Guid":"","DateSaved":1}}""")]
    [InlineData("""{"SystemData":{"Guid":"   "}}""")]
    public void A_record_without_a_game_id_is_no_saved_game_and_the_backup_loads(string json)
    {
        _fixture.WriteJson(_fixture.BackupPath, _played);
        _fixture.WriteJson(_fixture.MainPath, json);

        SavedData data = _fixture.Store.Load();

        Assert.False(string.IsNullOrEmpty(data.SystemData.Guid));
        SavedGameLoadReport report = _fixture.Store.TakeLoadReport()!;
        Assert.True(report.LoadedFromBackup);
        // The rejected file is moved and not copied: one path is reported and nothing is left
        // under the main name, even though the load went on to succeed from the backup.
        Assert.Single(report.MovedAside);
        Assert.False(File.Exists(_fixture.MainPath));
    }

    [Fact]
    public void A_record_the_game_cannot_be_built_from_moves_aside_and_the_next_backups_are_tried_newest_first()
    {
        FileSavedGame store = _fixture.Store;
        SavedData data = store.CreateStartSavedData();
        // Each round adds a full backup interval of play time, so each save also leaves an hourly
        // backup, and the clock moves a second to keep the saves apart. Afterwards the hourly
        // backups hold 1, 2, 3 and 4 gems.
        for (int gems = 1; gems <= 4; gems++)
        {
            data.Currency.Gems = gems;
            data.SystemData.PlaySeconds += SavedGameBackups.IntervalSeconds;
            _fixture.Time.Advance(TimeSpan.FromSeconds(1));
            store.Save(data);
        }

        // the current save (4), its previous save (3) and the two newest hourly backups (4, 3) refuse to build
        int built = store.Load(record => record.Currency.Gems >= 3 ? throw new InvalidOperationException("no game from this") : record.Currency.Gems);

        // The four records with 3 or 4 gems throw in the build function and move aside. The hourly
        // backup with 2 is the next one tried and the first to build; a result of 1 would mean
        // that the order was not newest first.
        Assert.Equal(2, built);
        Assert.Equal(4, store.TakeLoadReport()!.MovedAside.Count);
        Assert.Contains(_fixture.Logger.Lines, line => line.Contains("cannot be built into a game: InvalidOperationException", StringComparison.Ordinal));
    }

    [Fact]
    public void When_nothing_loads_a_new_game_starts_and_the_report_says_where_the_files_went()
    {
        // Neither the main file nor the backup holds a readable save, so the store runs out of
        // files and falls back to the starting data.
        File.WriteAllText(_fixture.MainPath, "not a save");
        File.WriteAllText(_fixture.BackupPath, "");

        SavedData data = _fixture.Store.Load();

        // The starting balance is 15 coins, which shows that this is a new game.
        Assert.Equal(15, data.Currency.Coins.ToDouble());
        SavedGameLoadReport report = _fixture.Store.TakeLoadReport()!;
        Assert.Null(report.LoadedFrom);
        Assert.True(report.IsNotable);
        Assert.Equal(_fixture.Folder.Path, report.DataFolder);
        // These are the paths after the move, so the player can still find the old files there.
        Assert.All(report.MovedAside, path => Assert.True(File.Exists(path)));
        // The first take above has already emptied it.
        Assert.Null(_fixture.Store.TakeLoadReport());
    }

    [Fact]
    public void Files_moved_aside_at_the_same_moment_get_names_of_their_own()
    {
        // The fixture's clock is not advanced between the two loads, so a name built from the time
        // alone would be the same for both files.
        File.WriteAllText(_fixture.MainPath, "first");
        _fixture.Store.Load();
        File.WriteAllText(_fixture.MainPath, "second");
        _fixture.Store.Load();

        string[] aside = Directory.GetFiles(_fixture.Folder.Path, "SavedGame.mavu.unreadable-*");
        // Compares contents, so a second file written over the first would show. They are sorted
        // because the order of GetFiles is not guaranteed.
        Assert.Equal(["first", "second"], aside.Select(File.ReadAllText).Order());
    }
}
