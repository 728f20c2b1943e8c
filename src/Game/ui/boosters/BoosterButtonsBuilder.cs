/*
 * Builds, for each entry of the booster table, a main-screen button and the window it opens, and
 * wires both to one shared timer and one payment source. A press on a window button raises Watched
 * on the AdsButtonsState, which closes the window and, through AdsWatchingPurchase, reaches the
 * booster's reward. The result is not ready to run by itself: BoosterButtonsView.Construct must
 * supply the booster collection and DisabledAds before the components wake, or they throw.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Game.Data;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;
using Timer = MavuLibrary.UI.Timer;

namespace Game.UI;

/// <summary>
/// Lays out the timed boosters: a row of buttons on the main screen, one per booster type with its time left,
/// each opening its own window with what the booster does, its time left and the video (or free) button.
/// </summary>
public static class BoosterButtonsBuilder
{
    public const float ButtonSize = 150;
    private static readonly Vector2 _panelSize = new(900, 990);

    /// <summary>The boosters, their pictures and colours, title and description keys, and the minutes a video adds.</summary>
    public static readonly IReadOnlyList<BoosterButtonData> Boosters =
    [
        new(BoosterType.Coin, "booster_coin", ThemeColors.Accent, "reward.booster.coin", "reward.booster.coin.description", 30),
        new(BoosterType.Research, "booster_research", ThemeColors.Primary, "reward.booster.research", "reward.booster.research.description", 30),
        new(BoosterType.AutoTrade, "booster_autotrade", ThemeColors.Success, "reward.booster.autotrade", "reward.booster.autotrade.description", 60),
        new(BoosterType.Knowledge, "booster_knowledge", new Engine.Mathematics.Color32(0xB0, 0x5C, 0xF0), "reward.booster.knowledge", "reward.booster.knowledge.description", 30),
    ];

    public static BoosterButtonsView Build(Node screen, Node windows, Func<string, (string Text, FontStyle Font)> icon)
    {
        Node row = screen.CreateChild("Boosters");
        // Each button adds its width and one gap, and the gap after the last is taken off: four
        // boosters give 4 * 150 plus three small gaps.
        row.RectTransform.SetAnchor(Vector2.Zero, new Vector2(Boosters.Count * (ButtonSize + ThemeSpacing.Small) - ThemeSpacing.Small, ButtonSize));
        List<BoosterButtonView> views = [];
        for (int i = 0; i < Boosters.Count; i++) views.Add(BuildOne(row, windows, icon, Boosters[i], i));
        return new BoosterButtonsView(row, views);
    }

    private static BoosterButtonView BuildOne(Node row, Node windows, Func<string, (string Text, FontStyle Font)> icon, BoosterButtonData data, int index)
    {
        (Button button, Label time) = KitControls.PlainButton(row, data.Type + "Booster", data.Color, ThemeFonts.Caption);
        // The index sets the button's place in the row: index 2 starts at 300 plus two small gaps,
        // the same step that Build uses for the row's width.
        button.Place(Vector2.Zero, new Vector2(ButtonSize, ButtonSize), new Vector2(index * (ButtonSize + ThemeSpacing.Small), 0));
        time.RectTransform.Stretch(ThemeSpacing.Tight, ButtonSize - 52, ThemeSpacing.Tight, ThemeSpacing.Tight);
        Label glyph = HudBuilder.Glyph(button.Node, icon(data.Icon), 76, ThemeColors.TextLight);
        glyph.RectTransform.Stretch(0, ThemeSpacing.Tight, 0, 44);
        // One timer serves the button's label, the window's countdown line and the window's
        // running state. AdsTemporeryBoosterBuilder starts and stops it, so button and window show
        // the same countdown.
        Timer timer = button.Node.AddComponent<Timer>();
        button.Node.AddComponent<TimerDisplay>().Construct(timer, time, new TimeConvertor());
        button.Node.AddComponent<TimerLabelClear>().Construct(timer, time);

        WindowParts window = KitWindows.Centered(windows, data.Type + "BoosterWindow", _panelSize, data.TitleKey);
        HudBuilder.Glyph(window.Content, icon(data.Icon), 220, data.Color).Row(ThemeSpacing.Medium, 260);
        FormattedLocalizationTmp description = KitControls.FormattedText(window.Content, "Description", data.DescriptionKey, ThemeFonts.Heading,
            ThemeColors.TextDark, bold: true).Row(320, 130);
        FormattedLocalizationTmp active = KitControls.FormattedText(window.Content, "Active", "ui.booster.active", ThemeFonts.Body,
            ThemeColors.Success, bold: true).Row(470, 100);
        active.Node.AddComponent<CountdownFormattedText>().Construct(timer, active, new TimeConvertor());

        Node buttons = window.Content.CreateChild("Buttons");
        buttons.RectTransform.Stretch(0, 620, 0, 0);
        Button watch = KitControls.Button(buttons, "WatchAd", "ui.watch_ad", ThemeColors.Primary).Row(0, ThemeSpacing.ButtonHeight, 120);
        Button free = KitControls.Button(buttons, "Free", "ui.free", ThemeColors.Success).Row(0, ThemeSpacing.ButtonHeight, 120);
        AdsButtonsState state = buttons.AddComponent<AdsButtonsState>();
        state.Construct(watch, free);
        // Both buttons fill the same rectangle, so exactly one may be shown: the video button
        // while the state is on, the free one while it is off.
        buttons.AddComponent<StateNodes>().Construct(state, watch.Node, free.Node);

        BoosterWindow boosterWindow = window.Root.AddComponent<BoosterWindow>();
        // The window's text and the builder below take the same data.Minutes, so the promised time
        // matches the time paid; 30 minutes reach the convertor as 1800 seconds.
        boosterWindow.Construct(window.Window, description, active.Node, timer, state, new TimeConvertor(), data.Minutes);
        AdsWatchingPurchase paid = new(state);
        AdsTemporeryBoosterBuilder builder = button.Node.AddComponent<AdsTemporeryBoosterBuilder>();
        // Sets the booster type that the later Construct(BoosterCollection) uses to look up its
        // booster, so it has to run first.
        builder.Construct(data.Type, data.Minutes, timer, paid);
        button.OnClick.AddListener(window.Window.Open);
        return new BoosterButtonView(button, time, builder, boosterWindow, state);
    }
}
