/*
 * Lays out the saves windows and wires them together; the components added here do the work once
 * the game runs. Build makes the saves window first and the confirmation second, then joins them
 * through a function that takes the finished confirmation and returns the window's settings. The
 * settings button and the dropped-file import both get that same SavesWindow. The load notice goes
 * on a canvas of its own with a higher sort order, while the save warning is built last under the
 * shared parent and is given two save statuses.
 */
using System.Numerics;
using Engine;
using Engine.Platform;
using Engine.Scenes;
using Engine.UI;
using MavuLibrary.UI;
using Microsoft.Extensions.Logging;

namespace Game.UI;

/// <summary>
/// Builds the saves window (copy, export, paste and import buttons, a status line and one row per backup), the
/// confirmation that previews a save before it replaces the game, the notice of a save that could not be read at
/// start, and the warning shown while saves fail. The settings window opens the saves window with its one button; a
/// file dropped onto the game's window opens it on that file's preview.
/// </summary>
public static class SavesWindowBuilder
{
    /// <summary>
    /// Tied to the number of backups kept, so that each has a row; the row loop and the window's
    /// height both follow it.
    /// </summary>
    public const int BackupRows = SavedGameBackups.Kept;

    private const float _panelWidth = 1000;
    private const float _lineHeight = 96;
    private const float _gap = ThemeSpacing.Tight;
    private static readonly Vector2 _restoreSize = new(250, 80);

    /// <summary>Draws over the tutorial's veil, so that a notice at start can be read and closed in a new game too.</summary>
    public const int NoticeSortOrder = Tutorial.TutorialBuilder.SortOrder + 1;

    public static void Build(Scene scene, Node windows, GameInfo gameInfo, SaveStatus statistics, IClipboard? clipboard, ILogger logger, Button openButton)
    {
        // the confirmation is built after the saves window, so that it draws over it
        (SavesWindow saves, Func<SaveConfirmWindow, SavesWindowSettings> settings) = BuildSaves(windows);
        // Calling settings here fills in the confirmation, the one part that BuildSaves could not
        // have yet.
        saves.Construct(settings(BuildConfirm(windows, gameInfo)), gameInfo, clipboard, logger);
        openButton.OnClick.AddListener(saves.Open);
        windows.AddComponent<DroppedSaveImport>().Construct(saves);
        BuildNotice(KitScreen.Canvas(scene, "Notices", NoticeSortOrder), gameInfo);
        BuildWarning(windows, gameInfo.SaveStatus, statistics);
    }

    /// <summary>
    /// Returns a function in place of finished settings because the confirmation does not exist at
    /// this point. The caller has to call it and hand the result to SavesWindow.Construct, or the
    /// window never learns of its buttons, labels and rows.
    /// </summary>
    private static (SavesWindow, Func<SaveConfirmWindow, SavesWindowSettings>) BuildSaves(Node windows)
    {
        // Two lines of buttons, each with a gap below it, so this is also the top of the status
        // line.
        float buttons = 2 * (ThemeSpacing.ButtonHeight + _gap);
        // Adds up the window from top to bottom: header, padding above and below, both button
        // lines, the status line and the backups title (2 * 96 = 192), then a line and a gap per
        // backup. Anything added to the content needs its height counted here too.
        float height = ThemeSpacing.HeaderHeight + 2 * ThemeSpacing.Medium + buttons + 2 * _lineHeight + BackupRows * (_lineHeight + _gap);
        WindowParts window = KitWindows.Centered(windows, "SavesWindow", new Vector2(_panelWidth, height), "ui.saves.title");
        Node content = window.Content;
        Button copy = HalfButton(content, "Copy", "ui.saves.copy", 0, 0);
        Button export = HalfButton(content, "Export", "ui.saves.export", 1, 0);
        Button paste = HalfButton(content, "Paste", "ui.saves.paste", 0, 1);
        Button import = HalfButton(content, "Import", "ui.saves.import", 1, 1);

        Label status = KitControls.Label(content, "Status", ThemeFonts.Caption, ThemeColors.TextMuted);
        status.WordWrap = true;
        status.Row(buttons, _lineHeight);
        KitControls.Text(content, "BackupsTitle", "ui.saves.backups", ThemeFonts.Body, ThemeColors.TextDark, bold: true)
            .Row(buttons + _lineHeight, _lineHeight);
        // The first row starts 192 below the button block, under the status line and the title.
        // Row i starts i * (96 + gap) further down.
        float top = buttons + 2 * _lineHeight;
        // Takes the same place as the first backup row, so showing both at once would print one
        // over the other.
        Label empty = KitControls.Text(content, "NoBackups", "ui.saves.no_backups", ThemeFonts.Small, ThemeColors.TextMuted)
            .Row(top, _lineHeight).GetComponent<Label>()!;

        List<SavesWindowRow> rows = new(BackupRows);
        for (int i = 0; i < BackupRows; i++)
            rows.Add(BackupRow(content, i, top + i * (_lineHeight + _gap)));

        SavesWindow saves = window.Root.AddComponent<SavesWindow>();
        return (saves, confirm => new SavesWindowSettings(window, copy, export, paste, import, status, empty, rows, confirm));
    }

    private static SavesWindowRow BackupRow(Node content, int index, float top)
    {
        Image row = KitControls.Panel(content, $"Backup{index}", ThemeColors.PanelInset, ThemeRadii.Small, shadow: false);
        row.Row(top, _lineHeight);
        Label line = KitControls.Label(row.Node, "Line", ThemeFonts.Caption, ThemeColors.TextDark, alignment: HorizontalAlignment.Left);
        // The right inset keeps the text clear of the restore button: 250 for the button, one
        // Small to its right and one Small between the two.
        line.RectTransform.Stretch(ThemeSpacing.Medium, 0, _restoreSize.X + 2 * ThemeSpacing.Small, 0);
        Button restore = KitControls.Button(row.Node, "Restore", "ui.saves.restore", ThemeColors.Primary, ThemeFonts.Caption)
            .Place(new Vector2(1, 0.5f), _restoreSize, new Vector2(-ThemeSpacing.Small, 0));
        return new SavesWindowRow(row.Node, line, restore);
    }

    /// <summary>
    /// The column must be 0 or 1 because it also serves as the horizontal anchor: 0 holds the
    /// button to the left edge, 1 to the right. The line counts from 0 at the top.
    /// </summary>
    private static Button HalfButton(Node content, string name, string key, int column, int line)
    {
        Button button = KitControls.Button(content, name, key, ThemeColors.Primary, ThemeFonts.Small);
        // Half of what is left of the panel's 1000 after the padding on both sides and the gap
        // between the columns.
        float width = (_panelWidth - 2 * ThemeSpacing.Medium - _gap) / 2;
        button.Place(new Vector2(column, 0), new Vector2(width, ThemeSpacing.ButtonHeight), new Vector2(0, line * (ThemeSpacing.ButtonHeight + _gap)));
        return button;
    }

    private static SaveConfirmWindow BuildConfirm(Node windows, GameInfo gameInfo)
    {
        // The parts below sit at fixed tops: preview 0 to 420, warning 440 to 560, the note 570 to
        // 660, the button from 680. Making one taller means moving those under it and raising the
        // 1060.
        WindowParts window = KitWindows.Centered(windows, "SaveConfirmWindow", new Vector2(900, 1060), "ui.saves.confirm_title");
        Node content = window.Content;
        Label preview = KitControls.Label(content, "Preview", ThemeFonts.Small, ThemeColors.TextDark, alignment: HorizontalAlignment.Left);
        preview.WordWrap = true;
        preview.Row(0, 420);
        Label warning = KitControls.Text(content, "FutureWarning", "ui.saves.future_warning", ThemeFonts.Caption, ThemeColors.Danger, bold: true)
            .Row(440, 120).GetComponent<Label>()!;
        warning.WordWrap = true;
        KitControls.Text(content, "Kept", "ui.saves.current_kept", ThemeFonts.Caption, ThemeColors.TextMuted).Row(570, 90)
            .GetComponent<Label>()!.WordWrap = true;
        Button replace = KitControls.Button(content, "Replace", "ui.saves.replace", ThemeColors.Danger)
            .Row(680, ThemeSpacing.ButtonHeight);
        SaveConfirmWindow confirm = window.Root.AddComponent<SaveConfirmWindow>();
        confirm.Construct(window, preview, warning, replace, gameInfo.Clock);
        return confirm;
    }

    private static void BuildNotice(Node windows, GameInfo gameInfo)
    {
        WindowParts window = KitWindows.Centered(windows, "LoadNoticeWindow", new Vector2(900, 760), "ui.saves.notice_title");
        Label message = KitControls.Label(window.Content, "Message", ThemeFonts.Small, ThemeColors.TextDark);
        message.WordWrap = true;
        message.RectTransform.Stretch();
        // on a node of its own that is shown from the start, so that it looks at the load when the scene starts
        LoadNotice notice = windows.CreateChild("LoadNotice").AddComponent<LoadNotice>();
        notice.Construct(window, message, gameInfo.Archive);
    }

    private static void BuildWarning(Node windows, SaveStatus game, SaveStatus statistics)
    {
        Node holder = windows.CreateChild("SaveWarning");
        holder.RectTransform.Stretch();
        Image badge = KitControls.Panel(holder, "Badge", ThemeColors.Danger, ThemeRadii.Pill, shadow: false)
            .Place(new Vector2(0.5f, 0.1f), new Vector2(620, 80));
        KitControls.Text(badge.Node, "Text", "ui.saves.not_saved", ThemeFonts.Caption, ThemeColors.TextLight, bold: true)
            .RectTransform.Stretch(ThemeSpacing.Small, 0, ThemeSpacing.Small, 0);
        // Sits on the holder and not on the badge, so that hiding the badge leaves this
        // component's own node active.
        SaveWarning warning = holder.AddComponent<SaveWarning>();
        warning.Construct(badge.Node, game, statistics);
    }
}
