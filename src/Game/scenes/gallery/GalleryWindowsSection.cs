/*
 * Fills a gallery page with two demo cards whose buttons open windows living outside the page, in
 * the context's window layer. Build makes the popups first, passes them through Popup for their
 * icon, text and closing button, then binds an opening button to each ready window. BuildSlides
 * makes the slide-in panels and hands each one with its toggle to a shared
 * ToggleRetractableWindows on the card. The settings window comes from the caller and is only
 * opened here.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Game.UI;
using MavuLibrary.UI;

namespace Game.Scenes;

/// <summary>The gallery's windows: one of each animation, a queue of two, the settings window and three slide-in panels.</summary>
internal static class GalleryWindowsSection
{
    private static readonly Vector2 _popupSize = new(900, 1000);

    /// <summary>
    /// The windows must exist before the buttons, since each listener is bound to the Open method
    /// of a finished window.
    /// </summary>
    public static void Build(Node page, GalleryContext context, Window settings)
    {
        // The height fits three rows of buttons with two gaps between them, so another row of
        // OpenButton calls needs a larger height here.
        Node card = GalleryLayout.Card(page, "Window · Centered · Emergence · Instant · WithPause · WindowQueue", 3 * ThemeSpacing.ButtonHeight + 2 * ThemeSpacing.Small);
        WindowParts centered = Popup(KitWindows.Centered(context.WindowLayer, "CenteredWindow", _popupSize, "ui.shop"), context, "shop", "shop.no_ads.description");
        WindowParts emergence = Popup(KitWindows.Emergence(context.WindowLayer, "EmergenceWindow", new Vector2(1000, 1900), "ui.calendar"), context, "calendar", "calendar.reward.title");
        WindowParts instant = Popup(KitWindows.Instant(context.WindowLayer, "InstantWindow", _popupSize, "ui.offers"), context, "offer_daily", "chest.daily.description");
        WindowParts paused = Popup(KitWindows.WithPause(context.WindowLayer, "WithPauseWindow", _popupSize, "ui.boosters", 0.15f, 0.15f), context, "booster_coin", "reward.booster.coin.long");
        WindowParts daily = Popup(KitWindows.Centered(context.WindowLayer, "QueuedDaily", _popupSize, "daily.offers"), context, "offer_daily", "chest.coin.description");
        WindowParts weekly = Popup(KitWindows.Centered(context.WindowLayer, "QueuedWeekly", _popupSize, "weekly.offers"), context, "offer_weekly", "gems.not_enough.description");

        OpenButton(card, "OpenCentered", "ui.shop", 0, 0, ThemeColors.Primary).OnClick.AddListener(centered.Window.Open);
        OpenButton(card, "OpenEmergence", "ui.calendar", 1, 0, ThemeColors.Primary).OnClick.AddListener(emergence.Window.Open);
        OpenButton(card, "OpenInstant", "ui.offers", 0, 1, ThemeColors.Primary).OnClick.AddListener(instant.Window.Open);
        OpenButton(card, "OpenWithPause", "ui.boosters", 1, 1, ThemeColors.Primary).OnClick.AddListener(paused.Window.Open);
        // One press queues both windows, daily before weekly. The queue takes their animations
        // rather than the windows themselves, so the listener is a lambda instead of a bound Open
        // method.
        OpenButton(card, "OpenQueue", "special.offers", 0, 2, ThemeColors.Accent).OnClick.AddListener(() =>
        {
            context.Queue.AddWindow(daily.Animation);
            context.Queue.AddWindow(weekly.Animation);
        });
        OpenButton(card, "OpenSettings", "ui.settings", 1, 2, ThemeColors.Success).OnClick.AddListener(settings.Open);

        context.PageCanvas.Node.AddComponent<CanvasWindowSwitcher>().Construct(emergence.Window, context.PageCanvas);
    }

    public static void BuildSlides(Node page, GalleryContext context)
    {
        Node card = GalleryLayout.Card(page, "RetractableWindowAnimation · MovableSideUI · ToggleRetractableWindows", ThemeSpacing.ButtonHeight);
        // One group serves the whole card: the slides know of each other only through it.
        ToggleRetractableWindows group = card.AddComponent<ToggleRetractableWindows>();
        AddSlide(group, card, KitWindows.SlideVertical(context.WindowLayer, "SlideUp", 700, "ui.warehouse", MoveType.Up), context, "warehouse", "ui.warehouse", 0);
        AddSlide(group, card, KitWindows.SlideVertical(context.WindowLayer, "SlideDown", 600, "ui.production", MoveType.Down), context, "production", "ui.production", 1);
        AddSlide(group, card, KitWindows.SlideHorizontal(context.WindowLayer, "SlideSide", 760, "ui.automation"), context, "automation", "ui.automation", 2);
    }

    private static void AddSlide(ToggleRetractableWindows group, Node card, WindowParts slide, GalleryContext context, string icon, string key, int column)
    {
        Icon(slide.Content, context, icon);
        Button toggle = KitControls.Button(card, "Toggle" + slide.Root.Name, key, ThemeColors.Header, ThemeFonts.Small).Cell(column, 3, 0, ThemeSpacing.ButtonHeight);
        // The toggle gets no click listener here; its link to the panel is this pairing in the
        // group.
        group.Add(slide.Root, toggle);
    }

    /// <summary>
    /// Places the button in a grid of two columns, each row one button height plus one small gap
    /// below the last. Row 2 starts at two heights and two gaps and ends at three heights and two
    /// gaps, exactly the card's height in Build.
    /// </summary>
    private static Button OpenButton(Node card, string name, string key, int column, int row, Engine.Mathematics.Color32 color) =>
        KitControls.Button(card, name, key, color).Cell(column, 2, row * (ThemeSpacing.ButtonHeight + ThemeSpacing.Small), ThemeSpacing.ButtonHeight);

    /// <summary>
    /// Returns the window it was given, so that Build can wrap the creating call and keep the
    /// result in one expression.
    /// </summary>
    private static WindowParts Popup(WindowParts window, GalleryContext context, string icon, string textKey)
    {
        Icon(window.Content, context, icon);
        KitControls.Text(window.Content, "Text", textKey, ThemeFonts.Body, ThemeColors.TextDark)
            .Row(300, 300, ThemeSpacing.Small);
        Button ok = KitControls.Button(window.Content, "Ok", "ui.ok", ThemeColors.Success);
        // Anchored to the middle of the bottom edge; y grows downwards, so the negative offset
        // lifts the button off that edge.
        ok.RectTransform.SetAnchor(new Vector2(0.5f, 1), new Vector2(420, ThemeSpacing.ButtonHeight), new Vector2(0, -ThemeSpacing.Small));
        ok.OnClick.AddListener(window.Window.Close);
        return window;
    }

    private static void Icon(Node content, GalleryContext context, string icon)
    {
        Label glyph = KitControls.Label(content, "Icon", 200, ThemeColors.Accent);
        glyph.ShowIcon(context.Icons.Get(icon));
        // Starts at 20 and is 260 high, so it ends at 280, 20 units above the text that Popup
        // starts at 300.
        glyph.Row(20, 260);
    }
}
