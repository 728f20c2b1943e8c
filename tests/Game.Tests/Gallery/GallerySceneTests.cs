/*
 * Drives the gallery scene as a player would, through clicks, the back key and resizes on a
 * headless host, and checks what the nodes then show. Each test builds its own GalleryStage, finds
 * nodes by their path in the scene tree, runs simulated time so that transitions finish, and
 * asserts on active flags, label texts or stored settings. Disposing the stage ends the
 * localization service, so a test must read Localization.Instance while its stage is alive.
 */
using Engine;
using Engine.UI;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.Tests.Gallery;

public sealed class GallerySceneTests
{
    private const string Windows = "Gallery/SafeArea/Root/Windows/";
    private const string Page = "Gallery/SafeArea/Root/PageArea/Page/Content/";
    /// <summary>
    /// The section's node name is its full title, so renaming the section in the gallery breaks
    /// this path. The trailing slash lets a button's name be appended directly.
    /// </summary>
    private const string WindowsCard = Page + "Window · Centered · Emergence · Instant · WithPause · WindowQueue/Inner/";

    [Theory]
    [InlineData("OpenCentered", "CenteredWindow")]
    [InlineData("OpenEmergence", "EmergenceWindow")]
    [InlineData("OpenInstant", "InstantWindow")]
    [InlineData("OpenWithPause", "WithPauseWindow")]
    [InlineData("OpenSettings", "SettingsWindow")]
    public void Every_window_button_opens_its_window_and_the_back_key_closes_it(string button, string window)
    {
        using GalleryStage stage = new();
        // The window's node exists while the window is closed, so it is fetched once and its
        // ActiveSelf flag is read before and after closing.
        Node windowRoot = stage.Get(Windows + window);

        stage.Headless.Click(stage.Get(WindowsCard + button));
        stage.Headless.RunSeconds(0.5);
        Assert.True(windowRoot.ActiveSelf);
        // Exactly one registered window shows that the click opened this window and no other
        // beside it.
        Assert.Single(WindowActivity.Instance!.Windows);

        stage.Headless.PressBack();
        stage.Headless.RunSeconds(0.5);
        Assert.False(windowRoot.ActiveSelf);
    }

    [Fact]
    public void The_queue_button_opens_the_second_window_when_the_first_starts_closing()
    {
        using GalleryStage stage = new();
        Node daily = stage.Get(Windows + "QueuedDaily"), weekly = stage.Get(Windows + "QueuedWeekly");

        stage.Headless.Click(stage.Get(WindowsCard + "OpenQueue"));
        stage.Headless.RunSeconds(0.5);
        // Both windows were requested by one click, but the second has to wait: the pair reads
        // (true, false) here and flips to (false, true) after Ok.
        Assert.Equal((true, false), (daily.ActiveSelf, weekly.ActiveSelf));

        stage.Headless.Click(stage.Get(Windows + "QueuedDaily/Panel/Content/Ok"));
        stage.Headless.RunSeconds(0.5);
        Assert.Equal((false, true), (daily.ActiveSelf, weekly.ActiveSelf));
    }

    [Fact]
    public void The_language_button_relabels_the_gallery_and_keeps_the_choice()
    {
        using GalleryStage stage = new();
        Label title = stage.Get("Gallery/SafeArea/Root/TopBar/Title").GetComponent<Label>()!;
        Label language = stage.Get("Gallery/SafeArea/Root/TopBar/Language/Caption").GetComponent<Label>()!;
        Assert.Equal(("Smokestack", "English"), (title.Text, language.Text));

        // The label is only the caption, so the click goes to its parent node, the language button
        // itself.
        stage.Headless.Click(language.Node.Parent!);

        Assert.Equal(("Дымоход", "Русский"), (title.Text, language.Text));
        // The choice is kept as the enum's integer under the same key from which the stage
        // supplies the starting language.
        Assert.Equal((int)SystemLanguage.Russian, stage.Settings.Values["Language"]);
    }

    [Fact]
    public void The_countdown_text_ticks_in_the_current_language()
    {
        using GalleryStage stage = new(stored: SystemLanguage.Russian);
        // Starting in Russian makes the unit letters come from Russian.json, which the pattern
        // below relies on.
        Label clock = stage.Get(Page + "Timer · TimerDisplay · TimerProgressDisplay · TimerTextDisplay · TimerSwitch/Inner/Clock").GetComponent<Label>()!;

        stage.Headless.RunSeconds(1);
        string first = clock.Text;
        stage.Headless.RunSeconds(1);

        // The pattern accepts 10 to 14 seconds past one minute, so the exact number of frames run
        // before this point does not matter. The second reading must merely differ, which proves
        // that the clock moves.
        Assert.Matches("^01м : 1[0-4]с$", first);
        Assert.NotEqual(first, clock.Text);
    }

    [Fact]
    public void The_settings_window_switches_music_and_sound_and_picks_a_language()
    {
        using GalleryStage stage = new();
        stage.Headless.Click(stage.Get("Gallery/SafeArea/Root/TopBar/Settings"));
        stage.Headless.RunSeconds(0.5);
        const string content = Windows + "SettingsWindow/Panel/Content/";

        stage.Headless.Click(stage.Get(content + "Music/Toggle"));
        stage.Headless.Click(stage.Get(content + "Sound/Toggle"));
        // Both toggles start on, so one click each stores 0 for off. The audio service is checked
        // too, because a stored value alone would not show that the music stopped.
        Assert.Equal((0, 0), (stage.Settings.Values["Music"], stage.Settings.Values["Sound"]));
        Assert.False(MavuLibrary.Audio.Audio.Instance!.IsPlayingMusic);

        stage.Headless.Click(stage.Get(content + "Language/Choose"));
        stage.Headless.RunSeconds(0.5);
        stage.Headless.Click(stage.Get(Windows + "LanguageWindow/Panel/Content/Russian"));
        stage.Headless.RunSeconds(0.5);

        Assert.Equal(SystemLanguage.Russian, Localization.Instance!.Language);
        // Picking a language closes only the upper window; the settings window from which it was
        // opened stays.
        Assert.False(stage.Get(Windows + "LanguageWindow").ActiveSelf);
        Assert.True(stage.Get(Windows + "SettingsWindow").ActiveSelf);
    }

    [Fact]
    public void The_gallery_fits_a_wide_window_and_refits_when_resized()
    {
        using GalleryStage stage = new(800, 1000);
        AspectRatioStretching fit = stage.Get("Gallery/SafeArea/Root").GetComponent<AspectRatioStretching>()!;
        // The 800 by 1000 screen gives a scale of 1.2, and the later change to the stage's default
        // size of 540 by 1260 gives 1. The frame after the resize lets the component recompute.
        Assert.Equal(1.2f, fit.Scale);

        stage.Headless.SetScreenSize(540, 1260);
        stage.Headless.RunFrame();

        Assert.Equal(1f, fit.Scale, 3);
    }

    [Fact]
    public void Coins_buy_levels_through_the_multi_level_button()
    {
        using GalleryStage stage = new();
        const string card = Page + "Multiplier · MultiplierDisplay · MultipleUpgradeButton/Inner/";
        Label count = stage.Get(card + "Upgrade/Count").GetComponent<Label>()!;
        Label wallet = stage.Get(card + "Wallet").GetComponent<Label>()!;
        stage.Headless.Click(stage.Get(card + "Multiplier"));
        stage.Headless.Click(stage.Get(card + "Earn"));
        // The balance is read after earning and before buying, so the later difference can come
        // only from the purchase. The multiplier was clicked first, so the purchase is made at x5.
        string before = wallet.Text;

        stage.Headless.Click(stage.Get(card + "Upgrade"));

        Assert.Equal("370", before);
        Assert.NotEqual(before, wallet.Text);
        Assert.Equal("x5", stage.Get(card + "Multiplier/Caption").GetComponent<Label>()!.Text);
        Assert.NotEqual(string.Empty, count.Text);
    }

    [Fact]
    public void A_section_tab_scrolls_the_long_list_to_its_section()
    {
        using GalleryStage stage = new();
        const string card = Page + "VerticalLayoutGroupDisplay · LayoutItem · ScrollingTabs/Inner/";
        ScrollView list = stage.Get(card + "Area/List").GetComponent<ScrollView>()!;
        ScrollView page = stage.Get("Gallery/SafeArea/Root/PageArea/Page").GetComponent<ScrollView>()!;
        // Scrolls the page to the section that holds this card, whose node is the parent of Inner,
        // so that the tab is on screen when it is clicked.
        page.Offset = stage.Get(card).Parent!.RectTransform.AnchoredPosition.Y;
        stage.Headless.RunFrame();

        stage.Headless.Click(stage.Get(card + "Section1"));
        stage.Headless.RunSeconds(0.5);

        Node section = stage.Get(card + "Area/List/Content/Row20");
        // The tab puts Row20 20 units below the top of the list: a row at 1000 means an offset of
        // 980. The comparison is rounded to one decimal.
        Assert.Equal(section.RectTransform.AnchoredPosition.Y - 20, list.Offset, 1);
        Assert.True(section.GetComponent<MavuLibrary.UI.LayoutItem>()!.IsRendered);
    }

    [Fact]
    public void Choosing_the_current_language_closes_the_language_window_without_reloading()
    {
        using GalleryStage stage = new();
        int announcements = 0;
        // Subscribing after the stage is built leaves out announcements made during start-up, so
        // the count covers the choice alone.
        Localization.Instance!.OnChangeLanguage += _ => announcements++;
        stage.Headless.Click(stage.Get("Gallery/SafeArea/Root/TopBar/Settings"));
        stage.Headless.RunSeconds(0.5);
        stage.Headless.Click(stage.Get(Windows + "SettingsWindow/Panel/Content/Language/Choose"));
        stage.Headless.RunSeconds(0.5);

        stage.Headless.Click(stage.Get(Windows + "LanguageWindow/Panel/Content/English"));
        stage.Headless.RunSeconds(0.5);

        Assert.Equal(0, announcements);
        Assert.False(stage.Get(Windows + "LanguageWindow").ActiveSelf);
    }
}
