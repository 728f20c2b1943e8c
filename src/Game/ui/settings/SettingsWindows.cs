using MavuLibrary.UI;

namespace Game.UI;

/// <summary>What the settings builder made: the settings window and the language window it opens.</summary>
public sealed record SettingsWindows(WindowParts Settings, WindowParts Language, LanguageWindow LanguageList);
