/*
 * Lists backups and brings in saves from a backup row, the clipboard, the import file or a dropped
 * file through one path. The archive reads each into a SavedData or a problem; Offer shows the
 * problem in the status line or asks the confirm window, whose Confirmed event leads to Replace,
 * which swaps the game's data and reloads the game scene. Copy and export go the other way, from
 * the current data. Construct must run before Awake and OnEnable, which read Settings.
 */
using Engine;
using Engine.Platform;
using Game.Data;
using Microsoft.Extensions.Logging;

namespace Game.UI;

/// <summary>
/// The saves window: the rotating backups with their date, coins, prestige and play time, each restorable; the
/// game copied to the clipboard or a file; a save pasted from the clipboard, read from the import file or dropped onto
/// the game's window. Whatever
/// replaces the game is previewed first, and the current game is kept as a backup before it is replaced.
/// </summary>
public sealed class SavesWindow : Component
{
    private SavesWindowSettings? _settings;
    private GameInfo? _gameInfo;
    private IClipboard? _clipboard;
    private ILogger? _logger;
    /// <summary>
    /// Row i restores entry i of this list, so it is replaced only in ShowBackups, together with
    /// the rows' texts.
    /// </summary>
    private IReadOnlyList<SavedGameBackup> _backups = [];

    public void Construct(SavesWindowSettings settings, GameInfo gameInfo, IClipboard? clipboard, ILogger logger)
    {
        _settings = settings;
        _gameInfo = gameInfo;
        _clipboard = clipboard;
        _logger = logger;
    }

    public void Open()
    {
        Settings.Status.Text = "";
        ShowBackups();
        Settings.Window.Window.Open();
    }

    protected override void Awake()
    {
        Settings.CopyButton.OnClick.AddListener(CopyToClipboard);
        Settings.ExportButton.OnClick.AddListener(ExportToFile);
        Settings.PasteButton.OnClick.AddListener(PasteFromClipboard);
        Settings.ImportButton.OnClick.AddListener(ImportFromFile);
        for (int i = 0; i < Settings.Rows.Count; i++)
        {
            // A copy for each turn: capturing i itself would leave every row restoring the loop's
            // final value, 3 with three rows.
            int index = i;
            Settings.Rows[i].Restore.OnClick.AddListener(() => Restore(index));
        }
    }

    protected override void OnEnable() => Settings.Confirm.Confirmed += Replace;

    protected override void OnDisable() => Settings.Confirm.Confirmed -= Replace;

    private SavesWindowSettings Settings => _settings ?? throw new InvalidOperationException("SavesWindow needs Construct first");

    private ISavedGameArchive? Archive => _gameInfo?.Archive;

    private void ShowBackups()
    {
        _backups = Archive?.ListBackups() ?? [];
        TimeZoneInfo zone = _gameInfo!.Clock.LocalTimeZone;
        // With five rows and two backups, rows 0 and 1 get a text and rows 2 to 4 are hidden;
        // backups beyond the last row are not listed.
        for (int i = 0; i < Settings.Rows.Count; i++)
        {
            SavesWindowRow row = Settings.Rows[i];
            bool shown = i < _backups.Count;
            row.Root.SetActive(shown);
            if (shown) row.Line.Text = SavesTexts.BackupLine(_backups[i].Summary, zone);
        }
        Settings.Empty.Node.SetActive(_backups.Count == 0);
    }

    private void CopyToClipboard()
    {
        if (_clipboard is null || Archive is not { } archive)
        {
            Settings.Status.Text = SavesTexts.Get("ui.saves.no_clipboard");
            return;
        }
        _clipboard.SetText(archive.Export(_gameInfo!.GetData()));
        Settings.Status.Text = SavesTexts.Get("ui.saves.copied");
    }

    private void ExportToFile()
    {
        // A missing archive gives null too, so it is reported as a failed export.
        string? path = Archive?.ExportToFile(_gameInfo!.GetData());
        Settings.Status.Text = path is null ? SavesTexts.Get("ui.saves.export_failed") : SavesTexts.Format("ui.saves.exported", path);
    }

    private void PasteFromClipboard()
    {
        if (_clipboard is null || Archive is not { } archive)
        {
            Settings.Status.Text = SavesTexts.Get("ui.saves.no_clipboard");
            return;
        }
        Offer(archive.Import(_clipboard.GetText(), out string? problem), problem);
    }

    /// <summary>Opens the window on the preview of a file the player dropped onto the game's window.</summary>
    public void ImportDropped(string path)
    {
        // Comes before the import because Open clears the status line and would wipe the import's
        // message.
        if (!Settings.Window.Root.ActiveSelf) Open();
        ImportFrom(path);
    }

    private void ImportFromFile()
    {
        if (Archive is not { } archive) return;
        ImportFrom(archive.ImportPath);
    }

    private void ImportFrom(string path)
    {
        if (Archive is not { } archive) return;
        SavedData? data = archive.ImportFile(path, out string? problem);
        // This problem's text has a place for the path, so it is formatted here; Offer shows a
        // key's text without filling in values.
        if (data is null && problem == "ui.saves.import_no_file")
        {
            Settings.Status.Text = SavesTexts.Format(problem, path);
            return;
        }
        Offer(data, problem);
    }

    private void Restore(int index)
    {
        if (index >= _backups.Count || Archive is not { } archive) return;
        // The key is passed even when the read succeeds; Offer uses it only when the data is null.
        Offer(archive.ReadBackup(_backups[index].Path), "ui.saves.backup_unreadable");
    }

    private void Offer(SavedData? data, string? problem)
    {
        if (data is null)
        {
            Settings.Status.Text = SavesTexts.Get(problem ?? "ui.saves.import_not_a_save");
            return;
        }
        Settings.Status.Text = "";
        Settings.Confirm.Ask(data);
    }

    private void Replace(SavedData data)
    {
        // On refusal the saves window stays open with the message, and the scene is not reloaded.
        if (!_gameInfo!.TryReplace(data, _logger!))
        {
            Settings.Status.Text = SavesTexts.Get("ui.saves.import_not_a_save");
            return;
        }
        Settings.Window.Animation.Close();
        Host.Scenes.LoadScene(Initializer.GameScenes.GameIndex);
    }
}
