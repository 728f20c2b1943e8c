using System.Globalization;

namespace Game;

/// <summary>
/// The short large-number text of every screen: 999, 1.23K, 4.56M, 7.89B, 1.00T, then 1.00aa, 1.00ab, ... unless the
/// player chose another <see cref="LargeNumberText.Notation"/>.
/// </summary>
public static class ScientificNotationExtension
{
    private const int _visible = 3;
    private const int _decimals = 2;

    private static readonly string[] _standardSuffixes = ["K", "M", "B", "T"];
    private static readonly string[] _letters =
        ["a", "b", "c", "d", "e", "f", "g", "h", "i", "j", "k", "l", "m",
         "n", "o", "p", "q", "r", "s", "t", "u", "v", "w", "x", "y", "z"];

    public static string ToScnString(this double value) => LargeNumberText.Format(value);

    /// <summary>The game's letters, whatever the chosen notation.</summary>
    public static string ToLetters(double value)
    {
        // Below a thousand (also zero, negatives and NaN) the plain whole number is shown.
        if (!(Math.Log10(value) >= _visible) || double.IsInfinity(value))
            return value.ToString("N0", CultureInfo.InvariantCulture);

        string digits = value.ToString("#", CultureInfo.InvariantCulture);
        // The digit count comes from the rounded text, so 999999.7 ("1000000") reads 1.00M.
        int count = digits.Length;
        int lead = count % _visible == 0 ? _visible : count % _visible;
        int suffixIndex = (count + _visible - 1) / _visible - 2;
        return string.Concat(digits.AsSpan(0, lead), ".", digits.AsSpan(lead, _decimals), Suffix(suffixIndex));
    }

    /// <summary>
    /// The same text as <see cref="ToScnString"/>, written into <paramref name="destination"/> without allocating;
    /// false when it does not fit.
    /// </summary>
    public static bool TryFormatScn(this double value, Span<char> destination, out int written)
    {
        written = 0;
        if (!(Math.Log10(value) >= _visible) || double.IsInfinity(value))
            return value.TryFormat(destination, out written, "N0", CultureInfo.InvariantCulture);

        Span<char> digits = stackalloc char[320];
        if (!value.TryFormat(digits, out int count, "#", CultureInfo.InvariantCulture))
            return false;
        int lead = count % _visible == 0 ? _visible : count % _visible;
        int suffixIndex = (count + _visible - 1) / _visible - 2;
        int suffixLength = suffixIndex < _standardSuffixes.Length ? 1 : 2;
        int length = lead + 1 + _decimals + suffixLength;
        if (destination.Length < length)
            return false;
        digits[..lead].CopyTo(destination);
        destination[lead] = '.';
        digits.Slice(lead, _decimals).CopyTo(destination[(lead + 1)..]);
        Span<char> suffix = destination.Slice(lead + 1 + _decimals, suffixLength);
        if (suffixIndex < _standardSuffixes.Length)
        {
            suffix[0] = _standardSuffixes[suffixIndex][0];
        }
        else
        {
            int letterIndex = suffixIndex - _standardSuffixes.Length;
            suffix[0] = _letters[letterIndex / _letters.Length][0];
            suffix[1] = _letters[letterIndex % _letters.Length][0];
        }
        written = length;
        return true;
    }

    private static string Suffix(int index)
    {
        if (index < _standardSuffixes.Length)
            return _standardSuffixes[index];

        int letterIndex = index - _standardSuffixes.Length;
        return _letters[letterIndex / _letters.Length] + _letters[letterIndex % _letters.Length];
    }
}
