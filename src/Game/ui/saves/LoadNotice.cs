using Engine;
using Engine.UI;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// Tells the player at start when the saved game could not be read: whether a backup or a new game was loaded,
/// and where the unreadable files were kept.
/// </summary>
public sealed class LoadNotice : Component
{
    private WindowParts? _window;
    private Label? _message;
    private ISavedGameArchive? _archive;

    public void Construct(WindowParts window, Label message, ISavedGameArchive? archive)
    {
        _window = window;
        _message = message;
        _archive = archive;
    }

    protected override void Start()
    {
        if (_archive?.TakeLoadReport() is not { IsNotable: true } report) return;
        string what = SavesTexts.Get(report.LoadedFromBackup ? "ui.saves.notice_backup" : "ui.saves.notice_new_game");
        _message!.Text = what + "\n" + SavesTexts.Format("ui.saves.notice_kept", report.DataFolder);
        _window!.Window.Open();
    }
}
