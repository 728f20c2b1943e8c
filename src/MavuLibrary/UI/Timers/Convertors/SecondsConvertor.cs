using System.Globalization;

namespace MavuLibrary.UI;

/// <summary>The seconds with two decimals ("07.25"), written with the player's own decimal separator.</summary>
public sealed class SecondsConvertor : ITimeConvertor
{
    private const string _pattern = "00.00";
    private readonly IFormatProvider? _format;

    /// <param name="format">The number format; the player's current culture when none is given.</param>
    public SecondsConvertor(IFormatProvider? format = null) => _format = format;

    public string GetStringTime(double seconds) => seconds.ToString(_pattern, _format ?? CultureInfo.CurrentCulture);

    public bool TryWriteTime(double seconds, Span<char> destination, out int written) =>
        seconds.TryFormat(destination, out written, _pattern, _format ?? CultureInfo.CurrentCulture);
}
