/*
 * Checks the encrypted save file from start to end: first load, save, reload, backup and recovery
 * from unreadable files. Each test gets a fresh fixture with a store, a fixed clock and a logger
 * that keeps its lines. Save moves the previous file to the backup path, and Load tries the main
 * file, then the backup, then starts a new game. Errors are looked for in the log, since the store
 * reports them there and does not throw.
 */
using System.Text.Json.Nodes;
using Game.Data;

namespace Game.Tests.Core;

public sealed class FileSavedGameTests : IDisposable
{
    private readonly SavedGameStoreFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// Load hands out a new game without creating the file, so a player who quits before the first
    /// save leaves nothing behind.
    /// </summary>
    [Fact]
    public void Without_a_file_a_new_game_starts_and_nothing_is_written_until_the_first_save()
    {
        SavedData data = _fixture.Store.Load();

        Assert.Equal(15, data.Currency.Coins.ToDouble());
        Assert.Equal(55, data.Currency.KnowledgePoints.ToDouble());
        Assert.Equal(0, data.Currency.Gems);
        Assert.Equal(1.0, data.Prestige.Value);
        Assert.Equal(0, data.Prestige.DateNextReceive);
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", data.SystemData.Guid);
        // The save date is a UTC file time taken from the injected clock, which is why it can be
        // compared exactly.
        Assert.Equal(_fixture.Time.GetUtcNow().UtcDateTime.ToFileTimeUtc(), data.SystemData.DateSaved);
        Assert.Empty(data.Factories.FactoryCollection);
        Assert.False(File.Exists(_fixture.MainPath));
    }

    [Fact]
    public void A_new_games_file_decrypts_to_the_new_game_record()
    {
        SavedData data = _fixture.Store.CreateStartSavedData();

        _fixture.Store.Save(data);

        string file = File.ReadAllText(_fixture.MainPath);
        Assert.DoesNotContain('\n', file);
        Assert.Equal(SavedGameJson.Serialize(data), _fixture.DecryptFile(_fixture.MainPath));
    }

    /// <summary>
    /// The values sit where precision is easily lost: a 15-digit mantissa, a float of 0.1 that must
    /// not pick up digits from a double, and a long too large for a double to hold each
    /// neighbouring value.
    /// </summary>
    [Fact]
    public void A_record_read_back_has_the_same_values()
    {
        SavedData data = _fixture.Store.CreateStartSavedData();
        data.Currency.Coins = new ScientificNotationData { Mantissa = 123456789012345.0, Order = 7 };
        data.Currency.Gems = 42;
        data.OfflineEarnings.Multiplier = 0.1f;
        data.Boosters.Boosters.Add(new BoosterSavedData { Type = "Coin", EndTime = 133_000_000_000_000_000 });
        data.Factories.FactoryCollection.Add(new FactoryResourceSavedData { Id = 3, Level = 12, MaximumLevel = 40 });

        _fixture.Store.Save(data);
        SavedData read = _fixture.Store.Load();

        Assert.Equal(123456789012345.0, read.Currency.Coins.Mantissa);
        Assert.Equal(7, read.Currency.Coins.Order);
        Assert.Equal(42, read.Currency.Gems);
        Assert.Equal(0.1f, read.OfflineEarnings.Multiplier);
        Assert.Equal("Coin", Assert.Single(read.Boosters.Boosters).Type);
        Assert.Equal(133_000_000_000_000_000, read.Boosters.Boosters[0].EndTime);
        Assert.Equal(40, Assert.Single(read.Factories.FactoryCollection).MaximumLevel);
    }

    /// <summary>
    /// Doubles such as 0.1 + 0.2, which is 0.30000000000000004, must be written with enough digits
    /// to read back as the same bits. Equal JSON also shows that loading changes no field on the
    /// way.
    /// </summary>
    [Fact]
    public void Written_read_and_written_again_the_json_is_the_same_byte_for_byte()
    {
        SavedData data = _fixture.Store.CreateStartSavedData();
        data.Currency.Coins = ScientificNotationData.FromDouble(1.0 / 3.0 * 1e20);
        data.Researches.ResearchCollection.Add(new ResearchResourceSavedData { Id = 1, ResearchPoints = ScientificNotationData.FromDouble(0.1 + 0.2) });
        _fixture.Store.Save(data);
        string first = _fixture.DecryptFile(_fixture.MainPath);

        _fixture.Store.Save(_fixture.Store.Load());

        Assert.Equal(first, _fixture.DecryptFile(_fixture.MainPath));
    }

    /// <summary>
    /// This keeps saves readable across a change of fields: an absent section falls back to its
    /// default and an extra key is skipped, both without a log line.
    /// </summary>
    [Fact]
    public void A_missing_key_keeps_its_default_and_an_unknown_key_is_ignored()
    {
        JsonObject json = JsonNode.Parse(SavedGameJson.Serialize(_fixture.Store.CreateStartSavedData()))!.AsObject();
        json.Remove("Boosters");
        json["NotAField"] = 5;
        File.WriteAllText(_fixture.MainPath, _fixture.Encryption.Encrypt(json.ToJsonString()));

        SavedData read = _fixture.Store.Load();

        Assert.Empty(read.Boosters.Boosters);
        Assert.Equal(15, read.Currency.Coins.ToDouble());
        Assert.Empty(_fixture.Logger.Lines);
    }

    [Fact]
    public void A_save_replaces_the_file_and_keeps_the_previous_one_as_the_backup()
    {
        SavedData data = _fixture.Store.CreateStartSavedData();
        _fixture.Store.Save(data);
        string firstJson = _fixture.DecryptFile(_fixture.MainPath);
        data.Currency.Gems = 7;

        _fixture.Store.Save(data);

        Assert.Equal(firstJson, _fixture.DecryptFile(_fixture.BackupPath));
        Assert.Equal(7, _fixture.Store.Load().Currency.Gems);
        // The new content goes through a temporary file, which must not stay behind after a
        // completed save.
        Assert.False(File.Exists(_fixture.MainPath + ".tmp"));
    }

    /// <summary>
    /// Two saves put gems 6 in the main file and 5 in the backup, then the main file is spoiled.
    /// The bracketed cases decrypt well but fail later: cut-off JSON, a section that is null, and
    /// an array in place of the record. Loading 5 proves the backup was used.
    /// </summary>
    [Theory]
    [InlineData("this is not base64")]
    [InlineData("")]
    [InlineData("{\"broken\":")]
    [InlineData("{\"Currency\":null}")]
    [InlineData("[1,2,3]")]
    public void An_unreadable_save_is_kept_aside_and_the_backup_is_loaded(string content)
    {
        SavedData data = _fixture.Store.CreateStartSavedData();
        data.Currency.Gems = 5;
        _fixture.Store.Save(data);
        data.Currency.Gems = 6;
        _fixture.Store.Save(data);
        WriteUnreadable(content);

        SavedData read = _fixture.Store.Load();

        Assert.Equal(5, read.Currency.Gems);
        // The suffix is the fixture clock's UTC time down to the millisecond, 2026-03-14
        // 09:30:00.000.
        Assert.Single(Directory.GetFiles(_fixture.Folder.Path, "SavedGame.mavu.unreadable-20260314T093000000Z"));
        // The spoiled file is moved, not copied, so its content stays available under the new name
        // while the main path is free.
        Assert.False(File.Exists(_fixture.MainPath));
        Assert.Contains(_fixture.Logger.Lines, line => line.StartsWith("warning: The game was loaded from the backup", StringComparison.Ordinal));
    }

    [Fact]
    public void With_no_readable_backup_the_unreadable_files_are_kept_aside_and_a_new_game_starts()
    {
        WriteUnreadable("{\"broken\":");
        File.WriteAllText(_fixture.BackupPath, "garbage");

        SavedData read = _fixture.Store.Load();

        Assert.Equal(15, read.Currency.Coins.ToDouble());
        Assert.True(File.Exists(_fixture.MainPath + ".unreadable-20260314T093000000Z"));
        Assert.True(File.Exists(_fixture.BackupPath + ".unreadable-20260314T093000000Z"));
        _fixture.Store.Save(read);
        Assert.Equal(15, _fixture.Store.Load().Currency.Coins.ToDouble());
        // A later save writes to the main path only; the file kept aside has to survive it.
        Assert.True(File.Exists(_fixture.MainPath + ".unreadable-20260314T093000000Z"));
    }

    [Fact]
    public void Only_a_backup_left_by_an_interrupted_save_is_loaded()
    {
        SavedData data = _fixture.Store.CreateStartSavedData();
        data.Currency.Gems = 9;
        _fixture.Store.Save(data);
        // The second save is needed to create the backup, as the first had no earlier file to
        // keep. Deleting the main file then gives the state of a save stopped between its two
        // moves.
        _fixture.Store.Save(data);
        File.Delete(_fixture.MainPath);

        Assert.Equal(9, _fixture.Store.Load().Currency.Gems);
    }

    [Fact]
    public void A_data_folder_that_does_not_exist_yet_is_made_by_the_first_save()
    {
        FileSavedGame store = _fixture.CreateStore(_fixture.Folder.File("new/deeper"));

        store.Save(store.CreateStartSavedData());

        Assert.Equal(15, store.Load().Currency.Coins.ToDouble());
        Assert.Empty(_fixture.Logger.Lines);
    }

    /// <summary>
    /// An ordinary file stands where the data folder should be, so the folder cannot be created.
    /// Save has to catch that, as an exception would fail the test before the log is read.
    /// </summary>
    [Fact]
    public void A_write_error_is_logged_and_does_not_escape()
    {
        string notAFolder = _fixture.Folder.File("plain-file");
        File.WriteAllText(notAFolder, "");
        FileSavedGame store = _fixture.CreateStore(notAFolder);

        store.Save(store.CreateStartSavedData());

        Assert.Contains(_fixture.Logger.Lines, line => line.StartsWith("error: The game was not saved", StringComparison.Ordinal));
    }

    /// <summary>
    /// NaN cannot be written as JSON. The unchanged file shows that a failing record does not get
    /// as far as replacing the last save.
    /// </summary>
    [Fact]
    public void A_record_that_cannot_be_written_as_json_leaves_the_last_save_untouched()
    {
        SavedData data = _fixture.Store.CreateStartSavedData();
        _fixture.Store.Save(data);
        string before = File.ReadAllText(_fixture.MainPath);
        data.Currency.Coins = new ScientificNotationData { Mantissa = double.NaN };

        _fixture.Store.Save(data);

        Assert.Equal(before, File.ReadAllText(_fixture.MainPath));
        Assert.Contains(_fixture.Logger.Lines, line => line.StartsWith("error: The game was not saved", StringComparison.Ordinal));
    }

    private void WriteUnreadable(string content)
    {
        // Text that starts like JSON is encrypted, so it passes decryption and fails at parsing or
        // checking; other text is written as it is and fails at decryption already.
        string text = content.StartsWith('{') || content.StartsWith('[') ? _fixture.Encryption.Encrypt(content) : content;
        File.WriteAllText(_fixture.MainPath, text);
    }
}
