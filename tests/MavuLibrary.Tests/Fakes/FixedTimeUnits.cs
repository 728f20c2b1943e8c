/*
 * Supplies the time unit texts without a localization service; the setters let a test change them.
 */
using MavuLibrary.UI;

namespace MavuLibrary.Tests.Fakes;

internal sealed class FixedTimeUnits : ITimeUnitTexts
{
    public string Day { get; set; } = "d";

    public string Hour { get; set; } = "h";

    public string Minute { get; set; } = "m";

    public string Second { get; set; } = "s";
}
