using System.Globalization;

namespace MavuLibrary.LocalizationSpace;

/// <summary>
/// Fills the places of a localized format. A text whose places do not match its arguments (a translator's slip) is
/// shown as it stands rather than failing the screen.
/// </summary>
public static class LocalizedFormat
{
    public static string Apply(string? format, params string?[] arguments)
    {
        if (string.IsNullOrEmpty(format)) return string.Empty;
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, arguments);
        }
        catch (FormatException)
        {
            return format;
        }
    }
}
