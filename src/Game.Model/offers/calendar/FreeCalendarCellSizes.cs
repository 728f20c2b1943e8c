namespace Game.Purchasing;

/// <summary>The cell templates the calendar sheet has: a day's <c>Size</c> must name one of them.</summary>
public static class FreeCalendarCellSizes
{
    /// <summary>A regular day's cell.</summary>
    public const int Small = 1;

    /// <summary>The wide cell of a grand day.</summary>
    public const int Large = 2;

    public static bool HasTemplate(int size) => size is Small or Large;
}
