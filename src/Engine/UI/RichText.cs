/*
 * Copies a text without its colour tags and records which characters of the result have which
 * colour. Parse keeps a stack of open colours; at each tag CloseInnermost emits the run gathered
 * so far, so spans come out in ascending order without overlap and the innermost colour wins.
 */
using System.Text;
using Engine.Mathematics;

namespace Engine.UI;

/// <summary>Strips <c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c> tags (nestable) from a text and reports the coloured spans.</summary>
public static class RichText
{
    private const string OpenTag = "<color=";
    private const string CloseTag = "</color>";

    /// <summary>The text without colour tags; <paramref name="spans"/> is cleared and filled. Malformed tags stay as text.</summary>
    public static string Parse(string text, List<ColorSpan> spans)
    {
        spans.Clear();
        // Text without tags comes back as the same string, with nothing allocated.
        if (text.IndexOf('<') < 0) return text;
        StringBuilder plain = new(text.Length);
        Stack<(int Start, Color32 Color)> open = new();
        int i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<' && TryOpen(text, i, out Color32 color, out int openLength))
            {
                CloseInnermost(open, plain.Length, spans);
                open.Push((plain.Length, color));
                i += openLength;
                continue;
            }
            // A closing tag with no colour open falls through and stays as text.
            if (text[i] == '<' && open.Count > 0 && string.CompareOrdinal(text, i, CloseTag, 0, CloseTag.Length) == 0)
            {
                CloseInnermost(open, plain.Length, spans);
                open.Pop();
                // The outer colour resumes after the inner text. Red around "ab", blue "c" and "d"
                // gives spans (0, 2) red, (2, 1) blue, (3, 1) red.
                if (open.Count > 0) open.Push((plain.Length, open.Pop().Color));
                i += CloseTag.Length;
                continue;
            }
            plain.Append(text[i++]);
        }
        // A colour never closed runs to the end of the text.
        CloseInnermost(open, plain.Length, spans);
        return plain.ToString();
    }

    private static void CloseInnermost(Stack<(int Start, Color32 Color)> open, int end, List<ColorSpan> spans)
    {
        if (open.Count == 0) return;
        (int start, Color32 color) = open.Peek();
        // Adjacent tags leave an empty run, which adds no span.
        if (end > start) spans.Add(new ColorSpan(start, end - start, color));
        open.Pop();
        open.Push((end, color));
    }

    private static bool TryOpen(string text, int at, out Color32 color, out int length)
    {
        color = default;
        length = 0;
        if (string.CompareOrdinal(text, at, OpenTag, 0, OpenTag.Length) != 0) return false;
        int valueStart = at + OpenTag.Length;
        int close = text.IndexOf('>', valueStart);
        if (close < 0) return false;
        // The value may stand in double quotes.
        ReadOnlySpan<char> value = text.AsSpan(valueStart, close - valueStart).Trim('"');
        if (!Color32.TryParseHex(value, out color)) return false;
        length = close + 1 - at;
        return true;
    }
}
