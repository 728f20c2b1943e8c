namespace Game.Data;

/// <summary>One day of the free calendar: where it sits on the sheet, how it looks and what it gives.</summary>
public sealed record FreeCalendarConfigData
{
    /// <summary>Icon key of the day's large picture.</summary>
    public string Icon { get; init; } = "";

    /// <summary>The day number, 1 to N.</summary>
    public int Day { get; init; }

    /// <summary>The row of the sheet, from 1.</summary>
    public int Line { get; init; }

    /// <summary>Which cell template draws the day.</summary>
    public int Size { get; init; }

    /// <summary>Icon key of the day's small picture.</summary>
    public string SmallIcon { get; init; } = "";

    /// <summary>Localization key of the day's title; empty keeps the template's own text.</summary>
    public string Name { get; init; } = "";

    /// <summary>The number shown as "x{0}" on the day's cell and on the collect panel.</summary>
    public int Count { get; init; }

    public IReadOnlyList<SingleOfferData> Rewards { get; init; } = [];
}
