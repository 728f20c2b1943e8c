/*
 * Covers the copies kept beside the main save: timed backups, those made before a prestige or a
 * restore, the previous save, and exported games. Tests write through the fixture's store on a
 * fake clock, then read back through the backup list, an import or the files themselves. Import
 * problems come back as text keys beside a null result, not as exceptions.
 */
using Game.Data;

namespace Game.Tests.Saves;

public sealed class SavedGameBackupsTests : IDisposable
{
    private readonly SaveFolderFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void One_backup_is_kept_an_hour_of_play_and_the_oldest_go_beyond_the_kept_number()
    {
        SavedData data = _fixture.Store.CreateStartSavedData();
        // The play time and the fake clock advance together by fifteen minutes a save, sixty saves
        // making fifteen hours.
        for (int save = 1; save <= 60; save++)
        {
            data.Currency.Gems = save;
            data.SystemData.PlaySeconds = save * 900; // a save every quarter of an hour of play
            _fixture.Time.Advance(TimeSpan.FromMinutes(15));
            _fixture.Store.Save(data);
        }

        IReadOnlyList<SavedGameBackup> backups = _fixture.Store.ListBackups();

        Assert.Equal(SavedGameBackups.Kept, backups.Count);
        // Fails if the kept number is ever set below eight, which the line above would let
        // through.
        Assert.True(backups.Count >= 8);
        // Dividing the play seconds by 900 gives back the number of the save. The list runs newest
        // first, and neighbours are four saves apart: 4 * 900 = 3600 seconds, one hour.
        Assert.Equal([57, 53, 49, 45], backups.Take(4).Select(backup => (int)(backup.Summary.PlaySeconds / 900)));
        Assert.All(backups, backup => Assert.True(new FileInfo(backup.Path).Length > 0));
    }

    [Fact]
    public void A_prestige_and_a_restore_each_keep_the_game_before_them_as_a_backup()
    {
        GameInfo gameInfo = _fixture.CreateGameInfo();
        gameInfo.Load();
        gameInfo.Currency.Coins.Add(1_000);
        gameInfo.Save();
        // Counted after the save, so that only the backup made by the prestige can raise the
        // number.
        int before = _fixture.Store.ListBackups().Count;

        gameInfo.AccruePrestige(2);
        IReadOnlyList<SavedGameBackup> afterPrestige = gameInfo.Archive!.ListBackups();
        Assert.Equal(before + 1, afterPrestige.Count);
        // The backup must show the game before the prestige: level 1, and 1015 coins, the 1000
        // added here on top of the 15 a new game has.
        Assert.Contains(afterPrestige, backup => backup.Summary.Coins == 1_015 && backup.Summary.Prestige == 1);

        _fixture.Time.Advance(TimeSpan.FromSeconds(1));
        SavedData restored = gameInfo.Archive.ReadBackup(afterPrestige.First(backup => backup.Summary.Prestige == 1).Path)!;
        // Replacing the game must first put the current one, at prestige 2, among the backups, so
        // the restore can itself be undone.
        Assert.True(gameInfo.TryReplace(restored, _fixture.Logger));

        Assert.Equal(1_015, gameInfo.Currency.Coins.Value);
        Assert.Equal(1, gameInfo.Prestige.Value);
        Assert.Contains(gameInfo.Archive.ListBackups(), backup => backup.Summary.Prestige == 2);
        // Read through a new store to prove that the restored game reached the disk as well.
        Assert.Equal(1_015, _fixture.CreateStore().Load().Currency.Coins.ToDouble());
    }

    [Fact]
    public void An_exported_game_imports_as_the_same_record_by_text_and_by_file()
    {
        SavedData data = _fixture.Store.CreateStartSavedData();
        data.Currency.Gems = 77;
        string text = _fixture.Store.Export(data);
        string file = _fixture.Store.ExportToFile(data)!;
        // An import reads from its own path, so the exported file is copied there as a player
        // would do.
        File.Copy(file, _fixture.Store.ImportPath);

        // The added spaces and line break stand for a careless paste, which must not matter.
        SavedData? pasted = _fixture.Store.Import("  " + text + "\n", out string? pasteProblem);
        SavedData? loaded = _fixture.Store.ImportFile(_fixture.Store.ImportPath, out string? fileProblem);

        Assert.Null(pasteProblem);
        Assert.Null(fileProblem);
        // Comparing the serialized JSON checks the whole record at once instead of single fields.
        Assert.Equal(SavedGameJson.Serialize(data), SavedGameJson.Serialize(pasted!));
        Assert.Equal(SavedGameJson.Serialize(data), SavedGameJson.Serialize(loaded!));
    }

    [Theory]
    [InlineData("")]
    [InlineData("hello there")]
    [InlineData("AAAA")]
    public void Text_that_is_not_a_save_is_refused_with_a_reason(string text)
    {
        Assert.Null(_fixture.Store.Import(text, out string? problem));
        Assert.Equal("ui.saves.import_not_a_save", problem);
    }

    [Fact]
    public void Encrypted_text_without_a_game_id_is_refused_too()
    {
        // This text decrypts and parses, so the refusal comes from its content. The import file
        // was never created, and that gives a different reason.
        Assert.Null(_fixture.Store.Import(_fixture.Encryption.Encrypt("{}"), out string? problem));
        Assert.Equal("ui.saves.import_not_a_save", problem);
        Assert.Null(_fixture.Store.ImportFile(_fixture.Store.ImportPath, out string? missing));
        Assert.Equal("ui.saves.import_no_file", missing);
    }

    [Fact]
    public void A_file_too_large_to_be_a_save_is_refused_unread()
    {
        string path = Path.Combine(Path.GetDirectoryName(_fixture.Store.ImportPath)!, "holiday.mp4");
        // SetLength gives the file its size, one byte over the limit, without writing any content.
        // The braces-free using still closes it before ImportFile opens it.
        using (FileStream file = File.Create(path)) file.SetLength(FileSavedGame.MaxImportBytes + 1);

        Assert.Null(_fixture.Store.ImportFile(path, out string? problem));
        Assert.Equal("ui.saves.import_not_a_save", problem);
    }

    [Fact]
    public void The_previous_save_is_replaced_whole_and_never_stands_empty()
    {
        SavedData data = _fixture.Store.CreateStartSavedData();
        data.Currency.Gems = 1;
        _fixture.Store.Save(data);
        data.Currency.Gems = 2;
        _fixture.Store.Save(data);
        data.Currency.Gems = 3;
        _fixture.Store.Save(data);

        // After three saves the backup must hold the second: each save moves the one before it
        // here.
        string backup = _fixture.Encryption.Decrypt(File.ReadAllText(_fixture.BackupPath))!;
        Assert.Equal(2, SavedGameJson.Deserialize(backup)!.Currency.Gems);
        // No temporary files may stay behind once a save has finished.
        Assert.Empty(Directory.GetFiles(_fixture.Folder.Path, "*.part"));
        Assert.Empty(Directory.GetFiles(_fixture.Folder.Path, "*.tmp"));
    }
}
