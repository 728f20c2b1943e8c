/*
 * Builds the rows and day cells that FreeCalendarItemCreator puts on the calendar sheet. Row makes
 * one sheet line, and Templates maps each cell size to a function that adds a new cell to a row
 * through the shared Cell method. A new cell holds only sample pictures and texts;
 * FreeCalendarItem later fills in the day's data and its collected, next or locked look.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Platform;
using Game.Purchasing;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>Lays out the calendar sheet's rows and its two cell templates: a regular day and the wide grand day.</summary>
public static class FreeCalendarCellBuilder
{
    public const float RowHeight = 290;
    public const float SmallWidth = 290;
    public const float Spacing = 24;
    /// <summary>
    /// The grand day covers three small cells and the two gaps between them: 3 * 290 + 2 * 24 =
    /// 918.
    /// </summary>
    public const float LargeWidth = 3 * SmallWidth + 2 * Spacing;
    /// <summary>
    /// The day, count and name bands take 60 + 58 + 44 = 162 of the 290 height, which leaves 128
    /// for the picture.
    /// </summary>
    private const float _dayHeight = 60;
    private const float _countHeight = 58;
    private const float _nameHeight = 44;
    private const float _passSize = 96;

    public static Node Row(Node parent, string name)
    {
        Node row = parent.CreateChild(name);
        row.RectTransform.SizeDelta = new Vector2(0, RowHeight);
        row.AddComponent<CalendarRow>().Spacing = Spacing;
        return row;
    }

    /// <summary>
    /// The creator looks templates up by the day's configured size and throws when none matches, so
    /// a new size needs an entry here.
    /// </summary>
    public static IReadOnlyDictionary<int, Func<Node, string, FreeCalendarItem>> Templates(IconGlyphs icons) =>
        new Dictionary<int, Func<Node, string, FreeCalendarItem>>
        {
            [FreeCalendarCellSizes.Small] = (row, name) => Cell(row, name, FreeCalendarCellSizes.Small, SmallWidth, 110, icons),
            [FreeCalendarCellSizes.Large] = (row, name) => Cell(row, name, FreeCalendarCellSizes.Large, LargeWidth, 130, icons),
        };

    private static FreeCalendarItem Cell(Node row, string name, int size, float width, float iconSize, IconGlyphs icons)
    {
        Image background = KitControls.Panel(row, name, ThemeColors.Panel, ThemeRadii.Medium, shadow: false);
        background.RectTransform.SizeDelta = new Vector2(width, RowHeight);
        // SetState changes only the outline's colour, so the width is set once here.
        background.OutlineWidth = 6;
        Node cell = background.Node;

        FormattedLocalizationTmp day = KitControls.FormattedText(cell, "DayNumber", "calendar.day", ThemeFonts.Caption, ThemeColors.TextMuted, bold: true);
        day.Row(ThemeSpacing.Tight, _dayHeight - ThemeSpacing.Tight, ThemeSpacing.Small);
        // The gift glyphs stand until the day's configuration is applied.
        Label smallIcon = RewardLayout.Glyph(cell, "SmallIcon", icons.Get("gift"), 44, ThemeColors.Primary);
        smallIcon.Place(new Vector2(1, 0), new Vector2(56, 56), new Vector2(-ThemeSpacing.Tight, ThemeSpacing.Tight));
        Label icon = RewardLayout.Glyph(cell, "Icon", icons.Get("gift"), iconSize, ThemeColors.Accent);
        icon.RectTransform.Stretch(ThemeSpacing.Small, _dayHeight, ThemeSpacing.Small, _countHeight + _nameHeight);
        // This key stays on the cell when the day's configuration has no name.
        LocalizationTmp title = KitControls.Text(cell, "Name", "ui.calendar", ThemeFonts.Caption, ThemeColors.TextMuted);
        title.RectTransform.Stretch(ThemeSpacing.Tight, RowHeight - _countHeight - _nameHeight, ThemeSpacing.Tight, _countHeight);
        Label count = KitControls.Label(cell, "Count", ThemeFonts.Body, ThemeColors.TextDark, bold: true);
        count.RectTransform.Stretch(ThemeSpacing.Tight, RowHeight - _countHeight, ThemeSpacing.Tight, ThemeSpacing.Tight);

        Image pass = KitControls.Panel(cell, "Pass", ThemeColors.Success, ThemeRadii.Pill, shadow: false);
        pass.RaycastTarget = false;
        pass.Place(new Vector2(0.5f, 0.5f), new Vector2(_passSize, _passSize));
        RewardLayout.Glyph(pass.Node, "Check", icons.Get("check"), 64, ThemeColors.TextLight).RectTransform.Stretch();
        // SetState shows this node for a collected day, and the check glyph inside it follows.
        pass.Node.SetActive(false);

        FreeCalendarItem item = cell.AddComponent<FreeCalendarItem>();
        // This must run before the item receives its day or state, since both throw without the
        // parts.
        item.Construct(size, new FreeCalendarItemParts(background, icon, smallIcon, pass.Node, title, count, day), icons);
        return item;
    }
}
