using System.Globalization;
using MavuLibrary.LocalizationSpace;

namespace Game.UI;

/// <summary>The words of the tooltips, from the localization table in the current language.</summary>
public static class TooltipTexts
{
    public static string Of(string key) => Localization.Instance?.GetValue(key) ?? key;

    public static string Format(string key, params object?[] values) =>
        string.Format(CultureInfo.InvariantCulture, Of(key), values);
}
