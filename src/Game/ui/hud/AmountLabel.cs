using System.Globalization;
using Engine.UI;

namespace Game.UI;

/// <summary>
/// Writes numbers straight into a label's own buffer, so that a number shown every frame allocates nothing: the
/// label changes only when the characters do.
/// </summary>
public static class AmountLabel
{
    // Room for any amount in letters or exponents and for full digits up to about 1e100; longer texts fall back to a string.
    public const int AmountChars = 160;

    /// <summary>The amount in the chosen notation, as <see cref="LargeNumberText.Format"/> writes it.</summary>
    public static void ShowAmount(this Label label, double value)
    {
        Span<char> text = stackalloc char[AmountChars];
        if (LargeNumberText.TryFormat(value, text, out int written)) label.SetText(text[..written]);
        else label.Text = LargeNumberText.Format(value);
    }

    /// <summary>A whole number in plain digits.</summary>
    public static void ShowDigits(this Label label, long value)
    {
        Span<char> text = stackalloc char[20];
        value.TryFormat(text, out int written, default, CultureInfo.InvariantCulture);
        label.SetText(text[..written]);
    }
}
