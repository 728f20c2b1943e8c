/*
 * Builds the prestige window as a tree of nodes, wires its components together and returns them in
 * a PrestigeWindowView. Value texts sit at the top; below them an options area holds the locked
 * panel, the ways to take prestige and the countdown. One Timer on that area serves the button
 * lock, the countdown text and ClosedObtainPrestige, which starts it. Only scene parts are set
 * here: the view's Construct must still supply the game data before the components are enabled,
 * because several of them throw without it.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;
using Timer = MavuLibrary.UI.Timer;

namespace Game.UI;

/// <summary>
/// Lays out the prestige window (values, the lock with its count, the three ways to take prestige and the countdown),
/// the cover shown during the restart, and the main screen's button that opens the window.
/// </summary>
public static class PrestigeWindowBuilder
{
    public const int DefaultGemPrice = 50;
    private const float _coverSortOrder = 1000;
    private static readonly Vector2 _panelSize = new(960, 1400);
    /// <summary>
    /// The "New" row ends at 440 + 110 = 550, so the options start 50 units below it. Move this
    /// when a row above grows.
    /// </summary>
    private const float _optionsTop = 600;

    public static PrestigeWindowView Build(Node parent, Func<string, (string Text, FontStyle Font)> icon, int gemPrice = DefaultGemPrice)
    {
        WindowParts parts = KitWindows.Centered(parent, "PrestigeWindow", _panelSize, "ui.prestige");
        Node content = parts.Content;

        ProgressionLayout.Icon(content, "Icon", icon("prestige"), 150, ThemeColors.Accent).Row(0, 170);
        KitControls.Text(content, "Description", "ui.prestige.description", ThemeFonts.Body, ThemeColors.TextMuted)
            .Row(180, 140).GetComponent<Label>()!.WordWrap = true;
        FormattedLocalizationTmp current = KitControls.FormattedText(content, "Current", "ui.prestige.current", ThemeFonts.Heading).Row(340, 90);
        FormattedLocalizationTmp newPrestige = KitControls.FormattedText(content, "New", "ui.prestige.new", ThemeFonts.Title,
            ThemeColors.Success, bold: true).Row(440, 110);

        Node options = content.CreateChild("Options");
        options.RectTransform.Stretch(0, _optionsTop, 0, 0);
        Node closePanel = BuildClosePanel(options, icon, out FormattedLocalizationTmp count);

        // Takes the same band, 0 to 300, as the locked panel. The two can share it because
        // ClosedObtainPrestige shows one and hides the other.
        Node buttonsPanel = ProgressionLayout.RowNode(options, "Buttons", 0, 300);
        Button take = KitControls.Button(buttonsPanel, "Take", "ui.prestige.take", ThemeColors.Success).Row(0, ThemeSpacing.ButtonHeight);
        AdsRewardSource adSource = AdsRewardButtons.Build(buttonsPanel, "Ad", "ui.prestige.double", Vector2.Zero, Vector2.Zero)
            .Row(160, ThemeSpacing.ButtonHeight);

        Node gemsPanel = ProgressionLayout.RowNode(options, "Gems", 320, ThemeSpacing.ButtonHeight);
        // Uses the same text key as the "New" row but gets a different value from PrestigeWindow.
        // With prestige 2 and 0.5 earned, "New" is 2 * (0.5 + 1) = 3 and this is 2 * (5 * 0.5 + 1)
        // = 7, before formatting.
        FormattedLocalizationTmp fivefold = KitControls.FormattedText(gemsPanel, "Fivefold", "ui.prestige.new", ThemeFonts.Heading,
            ThemeColors.Accent, bold: true, HorizontalAlignment.Left);
        // The text stops 560 from the right and the button starts 360 from the left, so they stay
        // apart only while the row is at most 920 wide.
        fivefold.RectTransform.Stretch(0, 0, 560, 0);
        Button gems = ProgressionLayout.PriceButton(gemsPanel, "Buy", "ui.prestige.fivefold", icon("gem"), out Label price);
        gems.RectTransform.Stretch(360, 0, 0, 0);

        Node countdown = ProgressionLayout.RowNode(options, "Countdown", 480, 90);
        FormattedLocalizationTmp wait = KitControls.FormattedText(countdown, "Text", "ui.prestige.wait", ThemeFonts.Body, ThemeColors.TextMuted);
        wait.RectTransform.Stretch();

        // ClosedObtainPrestige starts this timer each time it is enabled, with the date of the
        // next allowed prestige; the others only react to it.
        Timer timer = options.AddComponent<Timer>();
        LockButtonsWhileCounting(options, timer, take, adSource, gems);
        options.AddComponent<CountdownText>().Construct(timer, wait, countdown, new TimeConvertor(LocalizedTimeUnits.Shared));
        ClosedObtainPrestige lockPanel = options.AddComponent<ClosedObtainPrestige>();
        // This overload sets only the scene nodes. The lock itself is made by the overload that
        // takes GameInfo, and OnEnable throws until that has run.
        lockPanel.Construct(closePanel, buttonsPanel, gemsPanel, timer, count);

        ButtonPurchase receive = buttonsPanel.AddComponent<ButtonPurchase>();
        receive.Construct(take);
        GemPurchaseButton gemSource = gems.Node.AddComponent<GemPurchaseButton>();
        // Writes the price on the label and throws if it is negative. The price is kept until the
        // gem currency arrives and is then applied to the purchase.
        gemSource.Construct(gems, price, gemPrice);

        Node cover = BuildCover(parent);
        PrestigeWindow window = parts.Root.AddComponent<PrestigeWindow>();
        // The cover is found by interface, so it must carry an IWindowAnimation: PrestigeWindow
        // applies the prestige and reloads the scene only on that animation's Opened event.
        window.Construct(new PrestigeWindowSettings(parts.Window, current, newPrestige, fivefold, receive, adSource, gemSource,
            cover.GetComponent<IWindowAnimation>()!));
        return new PrestigeWindowView(parts, window, lockPanel, receive, adSource, gemSource, cover);
    }

    /// <summary>The round button on the main screen that opens the prestige window.</summary>
    public static Button BuildOpenButton(Node parent, PrestigeWindow window, (string Text, FontStyle Font) glyph)
    {
        Button button = KitControls.IconButton(parent, "PrestigeButton", glyph.Text, ThemeColors.Accent, ThemeSpacing.CloseButtonSize * 1.2f, glyph.Font);
        // The window needs its settings before a press, as Open throws without them; a window from
        // Build already has them.
        button.OnClick.AddListener(window.Open);
        return button;
    }

    private static Node BuildClosePanel(Node options, Func<string, (string Text, FontStyle Font)> icon, out FormattedLocalizationTmp count)
    {
        // ClosedObtainPrestige fills the count with open and needed factories, such as "3/5",
        // while this panel is shown in place of the buttons.
        Image panel = KitControls.Panel(options, "Locked", ThemeColors.PanelInset, ThemeRadii.Medium, shadow: false).Row(0, 300);
        ProgressionLayout.Icon(panel.Node, "Icon", icon("lock"), 100, ThemeColors.TextMuted).Row(ThemeSpacing.Medium, 120);
        count = KitControls.FormattedText(panel.Node, "Count", "ui.prestige.locked", ThemeFonts.Heading, bold: true).Row(170, 90);
        return panel.Node;
    }

    /// <summary>While the countdown of the last prestige runs, the buttons are greyed out and do nothing.</summary>
    private static void LockButtonsWhileCounting(Node options, Timer timer, Button take, AdsRewardSource ad, Button gems)
    {
        // One switch, driven by the timer, is the source for all four buttons, so they lock and
        // unlock together.
        Switch unlocked = options.AddComponent<Switch>();
        options.AddComponent<TimerSwitch>().Construct(timer, unlocked);
        AddActivity(options, unlocked, take, ThemeColors.Success);
        // The ad source holds two buttons, "Ad" and "Free", and both need the lock. They are found
        // by child name, so a rename in AdsRewardButtons breaks this lookup.
        AddActivity(options, unlocked, ad.Node.Find("Ad")!.GetComponent<Button>()!, ThemeColors.Primary);
        AddActivity(options, unlocked, ad.Node.Find("Free")!.GetComponent<Button>()!, ThemeColors.Success);
        AddActivity(options, unlocked, gems, ThemeColors.Accent);
    }

    /// <summary>
    /// The colour is the one for the usable state: Success for take and Accent for gems repeat the
    /// colours those buttons were built with.
    /// </summary>
    private static void AddActivity(Node options, Switch unlocked, Button button, Engine.Mathematics.Color32 color)
    {
        ButtonActivitySwitch activity = options.AddComponent<ButtonActivitySwitch>();
        activity.Source = unlocked;
        activity.Button = button;
        activity.ActiveColor = color;
    }

    /// <summary>A full-screen cover on its own canvas above everything, faded in before the restart.</summary>
    private static Node BuildCover(Node parent)
    {
        // A canvas of its own, outside the window's nodes, lets the cover lie over the window as
        // well as the main screen.
        Node root = KitScreen.Canvas(parent.Scene, "PrestigeCover", (int)_coverSortOrder);
        Node cover = root.CreateChild("Cover");
        cover.RectTransform.Stretch();
        CanvasGroup group = cover.AddComponent<CanvasGroup>();
        KitScreen.Backdrop(cover, ThemeColors.Header);
        KitControls.Text(cover, "Text", "ui.loading", ThemeFonts.Title, ThemeColors.TextLight, bold: true)
            .Place(new Vector2(0.5f, 0.5f), new Vector2(900, 140));
        Image block = KitControls.Panel(cover, "Block", ThemeColors.Transparent, radius: 0, shadow: false);
        block.RectTransform.Stretch();
        block.Node.SetActive(false);
        cover.AddComponent<EmergenceWindowAnimation>().Construct(group, block.Node);
        // Switched off only after its animation has its group and block; it stays hidden until
        // PrestigeWindow opens it.
        cover.SetActive(false);
        return cover;
    }
}
