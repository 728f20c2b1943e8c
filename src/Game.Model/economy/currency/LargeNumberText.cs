using System.Globalization;

namespace Game;

/// <summary>How amounts are written: the game's letters (1.23K … 1.00aa), scientific, engineering or full digits.</summary>
public enum NumberNotation
{
    Letters = 0,
    Scientific = 1,
    Engineering = 2,
    FullDigits = 3,
}

/// <summary>
/// The one choice of notation that every amount on every screen follows (the large-number text asks it), and the
/// notations other than the letters. Below a thousand every notation writes the plain whole number.
/// </summary>
public static class LargeNumberText
{
    private const double _thousand = 1000;
    private const double _smallPrice = 10;
    private const int _exponentChars = 32;

    /// <summary>Raised after the notation changed, so that shown amounts can be written again.</summary>
    public static event Action? NotationChanged
    {
        add => Choice.Changed += value;
        remove => Choice.Changed -= value;
    }

    /// <summary>The notation of the running game.</summary>
    public static NumberNotation Notation
    {
        get => Choice.Notation;
        set => Choice.Choose(value);
    }

    private static NotationChoice Choice => SingletonRegistry.Current.StateOf<NotationChoice>();

    /// <summary>The amount in the chosen notation.</summary>
    public static string Format(double value) => Notation switch
    {
        NumberNotation.Scientific => Exponent(value, 1),
        NumberNotation.Engineering => Exponent(value, 3),
        NumberNotation.FullDigits => double.IsFinite(value) ? value.ToString("N0", CultureInfo.InvariantCulture) : value.ToString(CultureInfo.InvariantCulture),
        _ => ScientificNotationExtension.ToLetters(value),
    };

    /// <summary>
    /// The same text as <see cref="Format"/>, written into <paramref name="destination"/> without allocating, for a
    /// label that shows an amount every frame; false when it does not fit.
    /// </summary>
    public static bool TryFormat(double value, Span<char> destination, out int written) => Notation switch
    {
        NumberNotation.Scientific => TryExponent(value, 1, destination, out written),
        NumberNotation.Engineering => TryExponent(value, 3, destination, out written),
        NumberNotation.FullDigits => double.IsFinite(value)
            ? value.TryFormat(destination, out written, "N0", CultureInfo.InvariantCulture)
            : value.TryFormat(destination, out written, default, CultureInfo.InvariantCulture),
        _ => value.TryFormatScn(destination, out written),
    };

    /// <summary>A price per unit: under 10 with up to two decimals (0.25), else as any amount.</summary>
    public static string UnitPrice(double value) =>
        value is > 0 and < _smallPrice ? value.ToString("0.##", CultureInfo.InvariantCulture) : Format(value);

    /// <summary>Three significant digits and a power of ten that is a multiple of <paramref name="step"/>: 1.23e6, 12.3e6.</summary>
    private static string Exponent(double value, int step)
    {
        Span<char> text = stackalloc char[_exponentChars];
        return TryExponent(value, step, text, out int written) ? new string(text[..written]) : value.ToString("N0", CultureInfo.InvariantCulture);
    }

    private static bool TryExponent(double value, int step, Span<char> destination, out int written)
    {
        if (!(Math.Abs(value) >= _thousand) || !double.IsFinite(value)) return value.TryFormat(destination, out written, "N0", CultureInfo.InvariantCulture);
        int exponent = (int)Math.Floor(Math.Log10(Math.Abs(value)));
        double mantissa = value / Math.Pow(10, exponent);
        // Rounding to three digits can carry into the next power: 9.996e6 is 1.00e7.
        if (Math.Abs(Math.Round(mantissa, 2)) >= 10)
        {
            exponent++;
            mantissa /= 10;
        }
        int shift = exponent % step;
        exponent -= shift;
        mantissa *= Math.Pow(10, shift);
        string format = shift switch { 0 => "0.00", 1 => "0.0", _ => "0" };
        written = 0;
        if (!mantissa.TryFormat(destination, out int digits, format, CultureInfo.InvariantCulture) || digits >= destination.Length) return false;
        destination[digits] = 'e';
        if (!exponent.TryFormat(destination[(digits + 1)..], out int power, default, CultureInfo.InvariantCulture)) return false;
        written = digits + 1 + power;
        return true;
    }
}
