namespace MavuLibrary.UI;

/// <summary>The short unit marks written after the numbers of a time text ("d", "h", "m", "s" in English).</summary>
public interface ITimeUnitTexts
{
    string Day { get; }

    string Hour { get; }

    string Minute { get; }

    string Second { get; }
}
