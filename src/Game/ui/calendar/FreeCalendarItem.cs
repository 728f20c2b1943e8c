using System.Globalization;
using Engine;
using Engine.UI;
using Game.Data;
using Game.Platform;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// One day's cell on the calendar sheet: its pictures, title, count ("x15") and day number, with the look of a
/// collected, next or locked day.
/// </summary>
public sealed class FreeCalendarItem : Component
{
    private int _size;
    private FreeCalendarItemParts? _parts;
    private IconGlyphs? _icons;

    /// <summary>Which cell template this is.</summary>
    public int Size => _size;

    /// <summary>The day shown; 0 before the configuration is given.</summary>
    public int Day { get; private set; }

    public FreeCalendarCellState State { get; private set; }

    /// <summary>Scene settings: the template's size, its widgets and the icon font's map.</summary>
    public void Construct(int size, FreeCalendarItemParts parts, IconGlyphs icons)
    {
        _size = size;
        _parts = parts;
        _icons = icons;
    }

    public void Construct(FreeCalendarConfig configuration)
    {
        ArgumentNullException.ThrowIfNull(configuration);
        FreeCalendarItemParts parts = PartsOf();
        FreeCalendarConfigData data = configuration.Data;
        Day = data.Day;
        RewardIcon.Show(parts.Icon, _icons!, data.Icon);
        RewardIcon.Show(parts.SmallIcon, _icons!, data.SmallIcon);
        parts.RewardCount.Text = "x" + data.Count.ToString(CultureInfo.InvariantCulture);
        parts.DayNumber.SetValue(data.Day.ToString(CultureInfo.InvariantCulture));
        if (!string.IsNullOrEmpty(data.Name)) parts.Name.SetKey(data.Name);
    }

    public void SetState(FreeCalendarCellState state)
    {
        FreeCalendarItemParts parts = PartsOf();
        State = state;
        parts.PassIcon.SetActive(state == FreeCalendarCellState.Collected);
        parts.Background.Color = state switch
        {
            FreeCalendarCellState.Collected => ThemeColors.PanelInset,
            FreeCalendarCellState.Next => ThemeColors.Panel,
            _ => ThemeColors.BarTrack,
        };
        parts.Background.OutlineColor = state == FreeCalendarCellState.Next ? ThemeColors.Accent : ThemeColors.Transparent;
    }

    private FreeCalendarItemParts PartsOf() => _parts ?? throw new InvalidOperationException($"FreeCalendarItem on '{Node.Path}' needs Construct first");
}
