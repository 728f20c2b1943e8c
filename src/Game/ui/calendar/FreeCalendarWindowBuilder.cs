/*
 * Builds the node tree of the calendar feature and connects its components. Build makes the reward
 * window first, then the calendar window with its sheet and collect panel, and last the main
 * screen's button, because each later piece takes a reference to an earlier one. Only scene
 * references are set here; the components' other Construct overloads bring the game data, and
 * several of them throw in OnEnable without it. On the panel and on the button alike, a Switch
 * holds the ready state and a Timer runs the countdown.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Platform;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;
using Timer = MavuLibrary.UI.Timer;

namespace Game.UI;

/// <summary>
/// Lays out the calendar: the window with the sheet and the collect panel, the window that shows a day's rewards with
/// its video button, and the main screen's calendar button with its countdown.
/// </summary>
public static class FreeCalendarWindowBuilder
{
    public const int RewardSlotCount = 4;
    /// <summary>
    /// Room for three rows and two gaps: 3 * 290 + 2 * 24 = 918. The creator makes one row per
    /// configured line, so a different number of lines means changing these factors too.
    /// </summary>
    private const float _sheetHeight = 3 * FreeCalendarCellBuilder.RowHeight + 2 * FreeCalendarCellBuilder.Spacing;
    private const float _panelHeight = 330;
    private static readonly Vector2 _windowSize = new(1000, 1520);
    private static readonly Vector2 _rewardWindowSize = new(900, 1400);

    public static FreeCalendarView Build(Node windows, Node buttons, IconGlyphs icons, int buttonIndex)
    {
        (FreeCalendarRewardWindow rewardWindow, AdsRewardSource doubleSource) = BuildRewardWindow(windows, icons);
        WindowParts parts = KitWindows.Centered(windows, "FreeCalendarWindow", _windowSize, "calendar.title");
        Node sheetNode = parts.Content.CreateChild("Sheet");
        // The anchors span the content's full width, so the zero width in SizeDelta adds nothing
        // to it, and the height is fixed by _sheetHeight.
        sheetNode.RectTransform.AnchorMin = Vector2.Zero;
        sheetNode.RectTransform.AnchorMax = new Vector2(1, 0);
        sheetNode.RectTransform.Pivot = new Vector2(0.5f, 0);
        sheetNode.RectTransform.SizeDelta = new Vector2(0, _sheetHeight);
        sheetNode.AddComponent<VerticalLayout>().Spacing = FreeCalendarCellBuilder.Spacing;
        FreeCalendarItemCreator sheet = sheetNode.AddComponent<FreeCalendarItemCreator>();
        // The sheet node is also the parent of the rows, which lets the VerticalLayout on it space
        // them. The rows and cells themselves are made later, when the creator gets the calendar's
        // days.
        sheet.Construct(sheetNode, FreeCalendarCellBuilder.Row, FreeCalendarCellBuilder.Templates(icons));
        RewardFreeCalendar panel = BuildCollectPanel(parts.Content, rewardWindow, icons);

        FreeCalendarWindow window = parts.Root.AddComponent<FreeCalendarWindow>();
        window.Construct(parts.Window, panel, sheet);
        // The day's rewards open over the calendar.
        rewardWindow.Node.SetAsLastSibling();
        FreeCalendarChecker checker = BuildButton(buttons, window, icons, buttonIndex);
        return new FreeCalendarView(window, panel, sheet, rewardWindow, doubleSource, checker);
    }

    private static RewardFreeCalendar BuildCollectPanel(Node content, FreeCalendarRewardWindow rewardWindow, IconGlyphs icons)
    {
        // The panel starts one medium gap past the sheet, so its position follows any change to
        // the row height or spacing.
        Image panel = KitControls.Panel(content, "Collect", ThemeColors.PanelInset, ThemeRadii.Large, shadow: false)
            .Row(_sheetHeight + ThemeSpacing.Medium, _panelHeight);
        Node node = panel.Node;
        Label icon = RewardLayout.Glyph(node, "Icon", icons.Get("gift"), 150, ThemeColors.Accent);
        icon.Place(new Vector2(0, 0), new Vector2(220, 200), new Vector2(ThemeSpacing.Medium, ThemeSpacing.Small));
        Label count = KitControls.Label(node, "Count", ThemeFonts.Heading, ThemeColors.TextDark, bold: true);
        count.Place(new Vector2(0, 1), new Vector2(220, 90), new Vector2(ThemeSpacing.Medium, -ThemeSpacing.Small));

        // The collect button and the waiting text share one size and position, as they take turns
        // in the same place.
        Vector2 actionSize = new(560, ThemeSpacing.ButtonHeight);
        Vector2 actionAt = new(-ThemeSpacing.Medium, 0);
        Button collect = KitControls.Button(node, "CollectButton", "calendar.collect", ThemeColors.Success);
        collect.Place(new Vector2(1, 0.5f), actionSize, actionAt);
        Node waiting = node.CreateChild("Waiting");
        waiting.RectTransform.SetAnchor(new Vector2(1, 0.5f), actionSize, actionAt);
        FormattedLocalizationTmp next = KitControls.FormattedText(waiting, "Next", "calendar.next", ThemeFonts.Heading, ThemeColors.TextMuted, bold: true);
        next.RectTransform.Stretch();
        // Keeps the countdown on one line.
        next.GetComponent<Label>()!.WordWrap = false;

        // One timer serves the countdown text, the locked tooltip and the display, which starts it
        // with the calendar's next collection date.
        Timer timer = node.AddComponent<Timer>();
        waiting.AddComponent<CountdownText>().Construct(timer, next, waiting, new TimeConvertor());
        // RewardFreeCalendarDisplay sets this switch from the calendar's IsReady and turns it on
        // when the timer stops. The collect button's visibility and the tooltip take their state
        // from it.
        Switch ready = node.AddComponent<Switch>();
        EntityActivitySwitch showCollect = node.AddComponent<EntityActivitySwitch>();
        showCollect.Source = ready;
        showCollect.Entitie = collect.Node;

        LockTooltips.ForCountdown(node, ready, timer, new TimeConvertor(LocalizedTimeUnits.Shared));

        RewardFreeCalendarDisplay display = node.AddComponent<RewardFreeCalendarDisplay>();
        display.Construct(ready, icon, count, timer, icons);
        RewardFreeCalendar reward = node.AddComponent<RewardFreeCalendar>();
        // The panel passes its day and calendar on to the display, and opens the reward window
        // after a successful collection.
        reward.Construct(rewardWindow, display, collect);
        return reward;
    }

    private static (FreeCalendarRewardWindow Window, AdsRewardSource DoubleSource) BuildRewardWindow(Node windows, IconGlyphs icons)
    {
        WindowParts parts = KitWindows.Centered(windows, "FreeCalendarRewardWindow", _rewardWindowSize, "calendar.title");
        Node content = parts.Content;
        FormattedLocalizationTmp day = KitControls.FormattedText(content, "Day", "calendar.reward.title", ThemeFonts.Heading, ThemeColors.TextDark, bold: true);
        day.Row(0, 90);
        // Space kept for the two buttons, the gap between them and a gap between them and the
        // reward slots.
        float buttons = 2 * ThemeSpacing.ButtonHeight + 2 * ThemeSpacing.Medium;
        Node stack = RewardLayout.Stack(content, "Items", 120, buttons);
        RewardLayout.FitPanel(parts, stack, 120, buttons, RewardLayout.SlotHeight, 1);
        FreeCalendarRewardItem[] slots = new FreeCalendarRewardItem[RewardSlotCount];
        // The slots are made once and reused: each opening of the window fills the same four with
        // that day's rewards.
        for (int i = 0; i < RewardSlotCount; i++) slots[i] = RewardLayout.Slot(stack, $"Item{i + 1}", icons);

        Vector2 buttonSize = new(680, ThemeSpacing.ButtonHeight);
        // The offset moves this button by one button height and one gap, which clears the Ok
        // button anchored at the same point.
        AdsRewardSource doubleSource = AdsRewardButtons.Build(content, "Double", "calendar.double", new Vector2(0.5f, 1), buttonSize,
            new Vector2(0, -(ThemeSpacing.ButtonHeight + ThemeSpacing.Medium)));
        Button ok = KitControls.Button(content, "Ok", "ui.ok", ThemeColors.TextMuted);
        ok.Place(new Vector2(0.5f, 1), buttonSize);
        // Ok only closes the window. The rewards were credited before it opened, so nothing is
        // lost by skipping the video.
        ok.OnClick.AddListener(parts.Window.Close);

        FreeCalendarRewardWindow window = parts.Root.AddComponent<FreeCalendarRewardWindow>();
        // While enabled, the window listens to this source's Purchased event and credits the
        // listed rewards a second time when it fires.
        window.Construct(parts.Window, day, slots, doubleSource);
        return (window, doubleSource);
    }

    private static FreeCalendarChecker BuildButton(Node buttons, FreeCalendarWindow window, IconGlyphs icons, int index)
    {
        MainScreenButtonParts parts = MainScreenButton.Build(buttons, "CalendarButton", icons.Get("calendar"), ThemeColors.Primary, index);
        Timer timer = parts.Node.AddComponent<Timer>();
        parts.Caption.Node.AddComponent<TimerDisplay>().Construct(timer, parts.Caption, new TimeConvertor());
        // The ready text is placed beside the countdown caption under the same parent, so that
        // either can be shown without the other.
        LocalizationTmp ready = KitControls.Text(parts.Caption.Node.Parent!, "Ready", "calendar.collect", ThemeFonts.Caption, ThemeColors.Success, bold: true);
        ready.RectTransform.Stretch(ThemeSpacing.Tight, 0, ThemeSpacing.Tight, 0);

        // One switch drives both the plate's colour and the choice between the ready text and the
        // countdown. The checker compares IsReady with its last value in each Update and sets the
        // switch only when it changed.
        Switch readySwitch = parts.Node.AddComponent<Switch>();
        GraphicColorSwitch plate = parts.Node.AddComponent<GraphicColorSwitch>();
        plate.Source = readySwitch;
        plate.Graphic = parts.Node.GetComponent<Image>();
        plate.ColorOn = ThemeColors.Accent;
        plate.ColorOff = ThemeColors.Primary;
        EntitiesSwitcher caption = parts.Node.AddComponent<EntitiesSwitcher>();
        caption.Source = readySwitch;
        caption.EntitiesOn = [ready.Node];
        caption.EntitiesOff = [parts.Caption.Node];

        // Beside the button, not on it: the checker keeps running while the button is hidden.
        FreeCalendarChecker checker = buttons.CreateChild("CalendarChecker").AddComponent<FreeCalendarChecker>();
        // The checker opens the window on a press and restarts this timer whenever the calendar
        // changes.
        checker.Construct(window, parts.Button, readySwitch, timer);
        return checker;
    }
}
