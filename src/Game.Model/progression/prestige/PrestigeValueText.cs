using System.Globalization;

namespace Game;

/// <summary>
/// How the prestige window shows a prestige value: below 1,000 rounded to two decimals (ties to even), from
/// 1,000 on as large-number text.
/// </summary>
public static class PrestigeValueText
{
    private const double _largeNumberFrom = 1000;

    public static string Format(double value) => value < _largeNumberFrom
        ? Math.Round(value, 2, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture)
        : value.ToScnString();
}
