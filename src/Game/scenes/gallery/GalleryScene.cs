/*
 * Assembles the whole gallery scene in one pass. Build starts the localization, creates the
 * services node, lays out the page under a fixed top bar, and then adds the window layer and the
 * demo models. The wallet, purchase, icons and window layer travel to the section builders in one
 * GalleryContext, so the cards act on the same balance and level. What the sections return (the
 * countdown, the bars and the loading display) goes to GalleryDemo, which keeps them moving.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Audio;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Storage;
using Engine.UI;
using Game.Platform;
using Game.UI;
using MavuLibrary.Audio;
using MavuLibrary.Common;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;
using Timer = MavuLibrary.UI.Timer;

namespace Game.Scenes;

/// <summary>
/// The kit gallery: every widget of the interface kit on one scrolling page, each window animation, the countdown
/// and its time texts, in the language of the top bar's language button (it steps through the shipped languages).
/// </summary>
public static class GalleryScene
{
    public const string Name = "gallery";

    private const float _topBarHeight = 190;
    /// <summary>
    /// Length of each countdown run; GalleryDemo starts the timer with it and uses it again for
    /// every restart.
    /// </summary>
    private static readonly TimeSpan _countdown = TimeSpan.FromSeconds(75);

    public static void Build(Scene scene, string contentDirectory, IKeyValueStore settings)
    {
        ContentTextResources resources = new(contentDirectory);
        // Comes before any control is built, since the controls below are given language keys
        // rather than finished texts.
        Localization.Start(settings, resources, SystemLanguageOfCulture.Of(CultureInfo.CurrentUICulture), scene.Host.Log);
        IReadOnlyList<SystemLanguage> languages = ShippedLanguages.In(contentDirectory);
        IconGlyphs icons = IconGlyphs.Load(contentDirectory, new EngineLogger(scene.Host.Log));
        // The node is kept because GalleryDemo is added to it at the end, once the things it
        // drives exist.
        Node services = BuildServices(scene, contentDirectory, settings);

        Node root = KitScreen.Canvas(scene, "Gallery");
        KitScreen.Backdrop(root);
        Node pageArea = root.CreateChild("PageArea");
        // Insets the page by the height of the top bar, so the list starts right under it; both
        // use the same constant.
        pageArea.RectTransform.Stretch(0, _topBarHeight, 0, 0);
        Canvas pageCanvas = pageArea.AddComponent<Canvas>();
        ScrollParts page = KitLists.ScrollList(pageArea, "Page");
        page.Viewport.GetComponent<Image>()!.Color = ThemeColors.Background;
        page.Layout.Padding = new Padding(ThemeSpacing.Medium, ThemeSpacing.Medium, ThemeSpacing.Medium, ThemeSpacing.Large);
        page.Layout.Spacing = ThemeSpacing.Medium;
        // Only the button is built here. Its click is connected further down, after the settings
        // windows have been created.
        Button settingsButton = BuildTopBar(root, icons, languages);

        // Added to the root after the page area and the top bar; windows belong in this layer and
        // not in the scrolling content.
        Node windows = root.CreateChild("Windows");
        windows.RectTransform.Stretch();
        DoubleCurrency wallet = new(120);
        Level demoLevel = new(0);
        // The price and the purchase get the same Level object, so both work from one level. The
        // wallet is likewise the one that the Earn button and GalleryDemo add coins to.
        LevelPurchase upgrade = new(new PowerIncrement(demoLevel, 10, 1.15), wallet, demoLevel);
        GalleryContext context = new(windows, icons, new WindowQueue(), wallet, upgrade, pageCanvas);
        // Must come before the sections, because the windows section takes the settings window as
        // an argument.
        SettingsWindows settingsWindows = SettingsWindowBuilder.Build(windows, languages);
        settingsButton.OnClick.AddListener(settingsWindows.Settings.Window.Open);

        Node content = page.Content;
        // The cards are created under the content in the order of these calls, so moving a call
        // moves its card on the page.
        GalleryWindowsSection.Build(content, context, settingsWindows.Settings.Window);
        Timer countdown = GalleryTimersSection.Build(content, context);
        GalleryWidgetsSection.BuildUpgrade(content, context);
        GalleryWidgetsSection.BuildSwitches(content, context);
        ProgressBar[] bars = GalleryWidgetsSection.BuildBars(content);
        GalleryWindowsSection.BuildSlides(content, context);
        GalleryListsSection.BuildTabs(content);
        GalleryListsSection.BuildList(content);
        LoadingDisplay loading = GalleryListsSection.BuildEffects(content, context);

        // Has to be last: it needs the results of three section builders. GalleryDemo gives each
        // bar a value by its place in the array.
        services.AddComponent<GalleryDemo>().Construct(countdown, _countdown, context.Wallet, loading, bars);
    }

    private static Node BuildServices(Scene scene, string contentDirectory, IKeyValueStore settings)
    {
        Node services = scene.CreateNode("Services");
        services.AddComponent<WindowActivity>();
        SoundHandle music = scene.Host.Audio.LoadMusic(Path.Combine(contentDirectory, "sounds", "music.wav"));
        SoundHandle click = scene.Host.Audio.LoadSound(Path.Combine(contentDirectory, "sounds", "button.wav"));
        services.AddComponent<MavuLibrary.Audio.Audio>().Construct(settings, music, [new DataAudioClipTypeSound(click, (SoundType)1)]);
        services.AddComponent<MusicLauncher>();
        return services;
    }

    private static Button BuildTopBar(Node root, IconGlyphs icons, IReadOnlyList<SystemLanguage> languages)
    {
        Image bar = KitControls.Panel(root, "TopBar", ThemeColors.Header, radius: 0);
        bar.Row(0, _topBarHeight);
        // The right inset of 560 keeps the title clear of the language and settings buttons.
        KitControls.Text(bar.Node, "Title", "ui.game_title", ThemeFonts.Title, ThemeColors.TextLight, bold: true, HorizontalAlignment.Left)
            .RectTransform.Stretch(ThemeSpacing.Large, 0, 560, 0);

        // Built without a caption key, as CurrentLanguageCaption is given the caption below. The
        // offset lies 150 further left than that of the settings button, which is 120 wide.
        Button language = KitControls.Button(bar.Node, "Language", null, ThemeColors.Accent, ThemeFonts.Small)
            .Place(new Vector2(1, 0.5f), new Vector2(300, 120), new Vector2(-(ThemeSpacing.Large + 150), 0));
        // Relies on the kit's button having a child named "Caption" that carries a
        // LocalizationTmp; renaming it there makes this line throw.
        language.Node.AddComponent<CurrentLanguageCaption>().Construct(language.Node.Find("Caption")!.GetComponent<LocalizationTmp>()!);
        language.Node.AddComponent<NextLanguageButton>().Construct(language, languages);

        Button settings = KitControls.IconButton(bar.Node, "Settings", icons.Get("settings").Text, ThemeColors.Primary, 120, icons.Get("settings").Font)
            .Place(new Vector2(1, 0.5f), new Vector2(120, 120), new Vector2(-ThemeSpacing.Large, 0));
        return settings;
    }
}
