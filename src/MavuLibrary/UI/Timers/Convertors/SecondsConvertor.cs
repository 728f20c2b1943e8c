using System.Globalization;

namespace MavuLibrary.UI;

/// <summary>The seconds with two decimals ("07.25"), written with the player's own decimal separator.</summary>
public sealed class SecondsConvertor : ITimeConvertor
{
    private readonly IFormatProvider? _format;

    /// <param name="format">The number format; the player's current culture when none is given.</param>
    public SecondsConvertor(IFormatProvider? format = null) => _format = format;

    public string GetStringTime(double seconds) => seconds.ToString("00.00", _format ?? CultureInfo.CurrentCulture);
}
