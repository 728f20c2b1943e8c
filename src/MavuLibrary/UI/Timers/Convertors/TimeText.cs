using System.Globalization;

namespace MavuLibrary.UI;

/// <summary>
/// Writes a time text into a span piece by piece, with plain calls rather than a formatting template, so that it
/// never allocates, however the code was compiled; <see cref="Fits"/> turns false once a piece does not fit.
/// </summary>
internal ref struct TimeText(Span<char> destination)
{
    private readonly Span<char> _destination = destination;

    public int Written { get; private set; }

    public bool Fits { get; private set; } = true;

    public TimeText Number(int value, string? format = null)
    {
        if (Fits && value.TryFormat(_destination[Written..], out int length, format, CultureInfo.InvariantCulture)) Written += length;
        else Fits = false;
        return this;
    }

    /// <summary>At least two digits, padded with a leading zero: 5 gives "05", 123 gives "123".</summary>
    public TimeText TwoDigits(int value) => Number(value, "D2");

    public TimeText Text(string text)
    {
        if (Fits && text.TryCopyTo(_destination[Written..])) Written += text.Length;
        else Fits = false;
        return this;
    }

    public readonly bool End(out int written)
    {
        written = Fits ? Written : 0;
        return Fits;
    }
}
