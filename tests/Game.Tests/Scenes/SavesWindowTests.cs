/*
 * Plays the saving and restoring of games through the real scenes, by clicks, clipboard text,
 * dropped files and files spoiled on disk. Each test makes its own SceneGame with its own data
 * folder, starts it to the game scene, sets up a known balance and then reads windows and labels
 * by node path. OpenSaves leads through the settings window to the saves window, and
 * RunSecondsAndWrite moves play past a save and its file write. Clicks and clock moves must
 * alternate, because a window needs some frames to open or close before its nodes can be checked.
 */
using Engine.UI;
using Game.Platform;

namespace Game.Tests.Scenes;

public sealed class SavesWindowTests
{
    /// <summary>
    /// These prefixes end in a slash, so a node name is appended directly; ScenePaths.Windows has
    /// the same start without the slash.
    /// </summary>
    private const string Windows = "Windows/SafeArea/Root/";
    private const string Saves = Windows + "SavesWindow/Panel/Content/";
    private const string Confirm = Windows + "SaveConfirmWindow/Panel/Content/";

    [Fact]
    public void A_backup_listed_in_the_saves_window_is_restored_after_its_preview_and_the_game_before_it_is_kept()
    {
        using SceneGame game = new();
        game.StartToGameScene();
        // A new game holds 15 coins, so this save has 5,015 and the one after the next addition
        // 1,005,015. The million between them is what tells the two games apart in the backup
        // list.
        game.GameInfo.Currency.Coins.Add(5_000);
        game.GameInfo.Save();
        game.GameInfo.Archive!.KeepBackup(game.GameInfo.GetData());
        game.GameInfo.Currency.Coins.Add(1_000_000);
        game.GameInfo.Save();

        OpenSaves(game);
        int backups = game.GameInfo.Archive.ListBackups().Count;
        Label line = game.Host.Get(Saves + "Backup0/Line").GetComponent<Label>()!;
        Assert.Contains("coins", line.PlainText, StringComparison.Ordinal);
        // Rows count from zero, so the row numbered with the backup count is the first one past
        // the list, and it must be hidden.
        Assert.False(game.Host.Get(Saves + $"Backup{backups}").ActiveSelf);
        // The row is looked up by its coins rather than assumed, since both games may be among the
        // backups; First throws if no backup is below a million.
        int older = Enumerable.Range(0, backups).First(row => game.GameInfo.Archive.ListBackups()[row].Summary.Coins < 1_000_000);
        game.Host.Click(game.Host.Get(Saves + $"Backup{older}/Restore"));
        game.Host.RunSeconds(0.4);

        // 5,015 is shown as 5.01K, cut rather than rounded up. The preview must show this before
        // Replace is clicked.
        Assert.Contains("Coins: 5.01K", game.LabelText(Confirm + "Preview"), StringComparison.Ordinal);
        Assert.False(game.Host.Get(Confirm + "FutureWarning").ActiveSelf);
        game.Host.Click(game.Host.Get(Confirm + "Replace"));
        game.Host.RunSeconds(0.5);

        // GameInfo is read through the holder again here, so the check sees the game in play after
        // the restore, and the label check shows that the screen followed it.
        Assert.Equal(5_015, game.GameInfo.Currency.Coins.Value);
        Assert.Equal("5.01K", game.LabelText(ScenePaths.Coins));
        // Only the replaced game had over a million coins, so finding it in the list proves that
        // restoring kept it.
        Assert.Contains(game.GameInfo.Archive.ListBackups(), backup => backup.Summary.Coins > 1_000_000);
    }

    [Fact]
    public void A_game_copied_to_the_clipboard_pastes_back_with_a_preview_and_other_text_is_refused()
    {
        using SceneGame game = new();
        game.StartToGameScene();
        game.GameInfo.Currency.Gems.Add(33);
        OpenSaves(game);

        game.Host.Click(game.Host.Get(Saves + "Copy"));
        game.Host.RunFrame();
        string copied = game.Host.Window.ClipboardText;
        // Importing the text directly first shows that Copy produced a whole game, so a later
        // failure to paste points at the window.
        Assert.NotNull(game.GameInfo.Archive!.Import(copied, out _));

        game.Host.Window.ClipboardText = "my shopping list";
        game.Host.Click(game.Host.Get(Saves + "Paste"));
        game.Host.RunFrame();
        Assert.Equal("This is not a saved game of Smokestack.", game.LabelText(Saves + "Status"));
        Assert.False(game.Host.Get(Windows + "SaveConfirmWindow").ActiveSelf);

        game.Host.Window.ClipboardText = copied;
        game.Host.Click(game.Host.Get(Saves + "Paste"));
        game.Host.RunSeconds(0.4);
        Assert.Contains("Gems: 33", game.LabelText(Confirm + "Preview"), StringComparison.Ordinal);
    }

    [Fact]
    public void A_save_file_dropped_onto_the_window_opens_its_preview_and_another_file_is_refused()
    {
        using SceneGame game = new();
        game.StartToGameScene();
        game.GameInfo.Currency.Gems.Add(41);
        string exported = game.GameInfo.Archive!.ExportToFile(game.GameInfo.GetData())!;
        // The file lies in the test's own data folder, so it is removed with it.
        string notes = Path.Combine(game.DataFolder, "notes.txt");
        File.WriteAllText(notes, "not a game");

        game.Host.Window.DropFile(notes);
        game.Host.RunSeconds(0.4);
        // Nobody opened the saves window in this test: the drop itself must open it, even for a
        // file it refuses.
        Assert.True(game.Host.Get(Windows + "SavesWindow").ActiveSelf);
        Assert.Equal("This is not a saved game of Smokestack.", game.LabelText(Saves + "Status"));
        Assert.False(game.Host.Get(Windows + "SaveConfirmWindow").ActiveSelf);

        game.Host.Window.DropFile(exported);
        game.Host.RunSeconds(0.4);
        Assert.Contains("Gems: 41", game.LabelText(Confirm + "Preview"), StringComparison.Ordinal);
    }

    [Fact]
    public void An_unreadable_save_is_told_at_start_with_the_folder_its_files_are_kept_in()
    {
        using SceneGame game = new();
        game.StartToGameScene();
        game.GameInfo.Currency.Gems.Add(12);
        game.GameInfo.Save();
        game.GameInfo.Save();
        // Restart comes before the spoiling because closing the old process saves the game and
        // would overwrite the spoiled file. The new process has loaded nothing yet, so it first
        // meets the file in the start below.
        game.Restart();
        File.WriteAllText(Path.Combine(game.DataFolder, "SavedGame.mavu"), "spoiled");

        game.StartToGameScene();
        game.Host.RunSeconds(0.5);

        // The 12 gems were there at both explicit saves, so they prove that a good copy was loaded
        // and not a new game, which has 0.
        Assert.Equal(12, game.GameInfo.Currency.Gems.Value);
        const string notice = "Notices/SafeArea/Root/LoadNoticeWindow";
        Assert.True(game.Host.Get(notice).ActiveSelf);
        string message = game.LabelText(notice + "/Panel/Content/Message");
        Assert.Contains("loaded from a backup", message, StringComparison.Ordinal);
        Assert.Contains(game.DataFolder, message, StringComparison.Ordinal);
        game.Host.Click(game.Host.Get(notice + "/Panel/Close"));
        game.Host.RunSeconds(0.5);
        Assert.False(game.Host.Get(notice).ActiveSelf);
    }

    [Theory]
    [InlineData("SavedGame.mavu", false)]
    [InlineData("SavedGame.mavu", true)]
    [InlineData(StatisticsFile.FileName, true)]
    public void While_the_game_or_its_statistics_fail_to_save_a_warning_stays_on_screen_until_a_retry_succeeds(string file, bool fileWriter)
    {
        using SceneGame game = new(screens: ShippedScreens.Create(new RandomSource(11)), fileWriter: fileWriter);
        game.StartToGameScene();
        // A folder standing where the writer wants its temporary file makes the write fail. For
        // the saved game that is SavedGame.mavu.tmp.part; the statistics file takes only .part
        // after its name.
        string blocker = Path.Combine(game.DataFolder, file + (file == StatisticsFile.FileName ? ".part" : ".tmp.part"));
        Directory.CreateDirectory(blocker);

        RunSecondsAndWrite(game, AutoSaveClock.DefaultIntervalSeconds + 1);
        Assert.True(game.Host.Get(Windows + "SaveWarning/Badge").ActiveSelf);
        // The first wait passes one automatic save, this one passes a retry that fails as well, so
        // the badge must outlast more than one attempt.
        RunSecondsAndWrite(game, AutoSaveClock.RetrySeconds + 1);
        Assert.True(game.Host.Get(Windows + "SaveWarning/Badge").ActiveSelf);

        // With the folder gone the next retry can write, which must both hide the badge and leave
        // the real file on disk.
        Directory.Delete(blocker);
        RunSecondsAndWrite(game, AutoSaveClock.RetrySeconds + 1);
        Assert.False(game.Host.Get(Windows + "SaveWarning/Badge").ActiveSelf);
        Assert.True(File.Exists(Path.Combine(game.DataFolder, file)));
        Assert.Contains(game.Log.Entries, entry => entry.Message.Contains("not saved", StringComparison.Ordinal));
    }

    /// <summary>Plays on, then lets the file writer finish and the game hear of it.</summary>
    private static void RunSecondsAndWrite(SceneGame game, double seconds)
    {
        game.Host.RunSeconds(seconds);
        // Without a file writer there is nothing to wait for. With one, the flush comes before the
        // extra frame so that the frame can pick up the result of the write.
        game.Writer?.Flush();
        game.Host.RunFrame();
    }

    /// <summary>
    /// Needs the game scene to be up. The 0.4 seconds after each click let the window open before
    /// the next click looks for a button in it.
    /// </summary>
    private static void OpenSaves(SceneGame game)
    {
        game.Host.Click(game.Host.Get(ScenePaths.BottomBar + "/Settings"));
        game.Host.RunSeconds(0.4);
        game.Host.Click(game.Host.Get(Windows + "SettingsWindow/Panel/Content/Saves/Open"));
        game.Host.RunSeconds(0.4);
        Assert.True(game.Host.Get(Windows + "SavesWindow").ActiveSelf);
    }
}
