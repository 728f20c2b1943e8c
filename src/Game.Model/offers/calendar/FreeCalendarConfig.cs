/*
 * Holds one calendar day's data and refuses null at construction, so FreeCalendarCollector can
 * read Data without checking it.
 */
namespace Game.Data;

/// <summary>A loaded calendar day ("Purchase/Configs/FreeCalendar/").</summary>
public sealed class FreeCalendarConfig
{
    public FreeCalendarConfig(FreeCalendarConfigData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        Data = data;
    }

    public FreeCalendarConfigData Data { get; }
}
