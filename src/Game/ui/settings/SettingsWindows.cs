using Engine.UI;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>What the settings builder made: the settings window, the language window it opens, and the button that opens the saves window.</summary>
public sealed record SettingsWindows(WindowParts Settings, WindowParts Language, LanguageWindow LanguageList, Button SavesButton);
