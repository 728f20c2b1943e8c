using Engine.UI;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>What the saves window's builder set: the window, its buttons, the status line, the backup rows and the confirmation.</summary>
public sealed record SavesWindowSettings(
    WindowParts Window,
    Button CopyButton,
    Button ExportButton,
    Button PasteButton,
    Button ImportButton,
    Label Status,
    Label Empty,
    IReadOnlyList<SavesWindowRow> Rows,
    SaveConfirmWindow Confirm);
