namespace Game.UI;

/// <summary>How a day's cell looks: collected in this cycle, the next one to collect, or still ahead.</summary>
public enum FreeCalendarCellState
{
    Locked = 0,
    Next = 1,
    Collected = 2,
}
