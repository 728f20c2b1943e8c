/*
 * Lays out the settings window as rows of equal height, then builds the language window and links
 * the two. Rows are placed by index from the top: sound, music, language, saves and, if motion
 * settings are given, reduce motion. The parts are made first and then handed to the components
 * that run them, such as AudioSettingsSwitch and SettingsWindow. The saves button gets no listener
 * here; it is returned so that the caller can connect it.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using MavuLibrary.Audio;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// Builds the settings window (sound and music toggles, the language button, the saves button, the version) and the language window
/// with one item per shipped language. Open the settings with <c>Settings.Window.Open()</c>.
/// </summary>
public static class SettingsWindowBuilder
{
    private const float _panelWidth = 940;
    private const float _rowHeight = 150;
    private const float _rowGap = ThemeSpacing.Small;
    private static readonly Vector2 _toggleSize = new(190, 100);
    private static readonly Vector2 _languageButtonSize = new(380, 120);

    public static SettingsWindows Build(Node parent, IReadOnlyList<SystemLanguage> languages, MotionSettings? motion = null)
    {
        // The 990 covers the four fixed rows and the version line; the optional fifth row adds its
        // own 150 and one gap. Another fixed row would need the same added to both cases.
        float height = motion is null ? 990 : 990 + _rowHeight + _rowGap;
        WindowParts settings = KitWindows.Centered(parent, "SettingsWindow", new Vector2(_panelWidth, height), "ui.settings");
        Node content = settings.Content;

        ToggleParts sound = ToggleRow(content, "Sound", "ui.sound", 0);
        ToggleParts music = ToggleRow(content, "Music", "ui.music", 1);
        AudioSettingsDisplay audio = content.AddComponent<AudioSettingsDisplay>();
        audio.Construct(sound.Button, music.Button);
        content.AddComponent<AudioSettingsSwitch>().Construct(audio, sound.State, music.State);

        Image languageRow = Row(content, "Language", "ui.language", 2);
        // Built without a key, since CurrentLanguageCaption sets one on the button's "Caption"
        // child when it awakes.
        Button languageButton = KitControls.Button(languageRow.Node, "Choose", null, ThemeColors.Primary, ThemeFonts.Small)
            .Place(new Vector2(1, 0.5f), _languageButtonSize, new Vector2(-ThemeSpacing.Medium, 0));
        languageButton.Node.AddComponent<CurrentLanguageCaption>().Construct(languageButton.Node.Find("Caption")!.GetComponent<LocalizationTmp>()!);

        Image savesRow = Row(content, "Saves", "ui.saves.title", 3);
        Button savesButton = KitControls.Button(savesRow.Node, "Open", "ui.saves.open", ThemeColors.Primary, ThemeFonts.Small)
            .Place(new Vector2(1, 0.5f), _languageButtonSize, new Vector2(-ThemeSpacing.Medium, 0));
        // Index 4 in the same grid that Row uses, so it lands directly under the saves row.
        if (motion is not null) ReduceMotionRow.Build(content, motion, 4 * (_rowHeight + _rowGap), _rowHeight);

        FormattedLocalizationTmp version = KitControls.FormattedText(content, "Version", "ui.version", ThemeFonts.Caption, ThemeColors.TextMuted);
        // Both anchors and the pivot have y = 1, the bottom edge, and x runs from 0 to 1: the line
        // spans the content's full width, and its 60 of height reaches upwards from the bottom.
        version.RectTransform.AnchorMin = new Vector2(0, 1);
        version.RectTransform.AnchorMax = new Vector2(1, 1);
        version.RectTransform.Pivot = new Vector2(0.5f, 1);
        version.RectTransform.SizeDelta = new Vector2(0, 60);
        version.Node.AddComponent<VersionApplication>();

        (WindowParts languageParts, LanguageWindow list) = BuildLanguageWindow(parent, languages);
        content.AddComponent<SettingsWindow>().Construct(list, languageButton);
        return new SettingsWindows(settings, languageParts, list, savesButton);
    }

    private static (WindowParts, LanguageWindow) BuildLanguageWindow(Node parent, IReadOnlyList<SystemLanguage> languages)
    {
        // Grows with the list: three languages take three button heights and three gaps, the last
        // gap staying below the last button.
        float height = ThemeSpacing.HeaderHeight + 2 * ThemeSpacing.Medium + languages.Count * (ThemeSpacing.ButtonHeight + _rowGap);
        WindowParts window = KitWindows.Centered(parent, "LanguageWindow", new Vector2(760, height), "ui.language");
        LanguageWindow list = window.Root.AddComponent<LanguageWindow>();
        // Set directly, so the window does not have to look for an animation on its own node, a
        // search that throws when it finds none.
        list.WindowAnimation = window.Animation;
        for (int i = 0; i < languages.Count; i++)
        {
            Button button = KitControls.Button(window.Content, languages[i].ToString(), ShippedLanguages.NameKey(languages[i]));
            button.Row(i * (ThemeSpacing.ButtonHeight + _rowGap), ThemeSpacing.ButtonHeight);
            LanguageItem item = button.Node.AddComponent<LanguageItem>();
            item.Construct(languages[i], button);
            // LanguageWindow subscribes to its items in OnEnable, so an item added after that
            // would not close the window until it is enabled again.
            list.Add(item);
        }
        return (window, list);
    }

    private static ToggleParts ToggleRow(Node content, string name, string key, int index)
    {
        Image row = Row(content, name, key, index);
        ToggleParts toggle = KitToggles.Toggle(row.Node, "Toggle");
        toggle.Button.Place(new Vector2(1, 0.5f), _toggleSize, new Vector2(-ThemeSpacing.Medium, 0));
        return toggle;
    }

    private static Image Row(Node content, string name, string key, int index)
    {
        Image row = KitControls.Panel(content, name, ThemeColors.PanelInset, ThemeRadii.Medium, shadow: false);
        row.Row(index * (_rowHeight + _rowGap), _rowHeight);
        // The right inset allows for the 380 wide language button plus a Medium on either side.
        // The toggle rows share it, although their toggle is only 190 wide.
        KitControls.Text(row.Node, "Label", key, ThemeFonts.Body, ThemeColors.TextDark, bold: true, HorizontalAlignment.Left)
            .RectTransform.Stretch(ThemeSpacing.Medium, 0, _languageButtonSize.X + 2 * ThemeSpacing.Medium, 0);
        return row;
    }
}
