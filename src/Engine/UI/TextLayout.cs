/*
 * Turns plain text into positioned, coloured runs for a box of a given size. Build drives the
 * work: Wrap splits the text at newlines and hands each paragraph to BreakParagraph, which fills
 * _lines, and Cut then turns those lines into _runs. Wrap starts _lines afresh on each call, so
 * the last Wrap before Cut has to use the size stored in FontSize. Starts and lengths index the
 * text given to Build, which is not kept here.
 */
using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Breaks a label's plain text into lines that fit its box and cuts them into coloured runs. Worked out only when the
/// text, the style or the box size change; drawing then just walks <see cref="Runs"/>.
/// </summary>
internal sealed class TextLayout
{
    private readonly List<TextRun> _runs = [];
    private readonly List<(int Start, int Length, float Width)> _lines = [];

    public IReadOnlyList<TextRun> Runs => _runs;

    public int LineCount => _lines.Count;

    /// <summary>The font size in pixels that the text was fitted at.</summary>
    public float FontSize { get; private set; }

    /// <summary>
    /// False when the lines are too tall, a line is too wide or a word had to be split; runs are
    /// produced all the same.
    /// </summary>
    public bool Fits { get; private set; }

    public void Build(ReadOnlySpan<char> text, List<ColorSpan> spans, TextStyle style, float width, float height, IFontMetrics metrics)
    {
        float size = style.FontSize;
        Fits = Wrap(text, style, size, width, height, metrics);
        if (!Fits && style.AutoShrink)
        {
            // The smaller of the two keeps low from passing high when MinFontSize exceeds the
            // style's size.
            float low = Math.Min(style.MinFontSize, size), high = size;
            if (Wrap(text, style, low, width, height, metrics))
            {
                // Bisects with low at a size that fits and high at one that does not. Between 10
                // and 40 it tries 25, then 32.5 if that fitted or 17.5 if not.
                for (int step = 0; step < 8 && high - low > 0.5f; step++)
                {
                    float middle = (low + high) / 2;
                    if (Wrap(text, style, middle, width, height, metrics)) low = middle;
                    else high = middle;
                }
                size = low;
            }
            else size = low;
            // The last size tried may have been one that failed, so the lines are rebuilt at the
            // chosen size.
            Fits = Wrap(text, style, size, width, height, metrics);
        }
        FontSize = size;
        Cut(text, spans, style, width, height, metrics);
    }

    private bool Wrap(ReadOnlySpan<char> text, TextStyle style, float size, float width, float height, IFontMetrics metrics)
    {
        _lines.Clear();
        bool fits = true;
        int lineStart = 0;
        // Reaching text.Length itself gives an empty text one empty line, and "a\n" two lines.
        while (lineStart <= text.Length)
        {
            int hardEnd = lineStart < text.Length ? text[lineStart..].IndexOf('\n') : -1;
            hardEnd = hardEnd < 0 ? text.Length : lineStart + hardEnd;
            // The non-short-circuit &= still lays out the remaining paragraphs after one has
            // failed.
            fits &= BreakParagraph(text, lineStart, hardEnd, style, size, width, metrics);
            lineStart = hardEnd + 1;
        }
        float total = _lines.Count * metrics.LineHeight(size, style.Font);
        return fits && total <= height + 0.5f;
    }

    private bool BreakParagraph(ReadOnlySpan<char> text, int start, int end, TextStyle style, float size, float width, IFontMetrics metrics)
    {
        if (start >= end)
        {
            _lines.Add((start, 0, 0));
            return true;
        }
        bool fits = true;
        while (start < end)
        {
            float full = metrics.Measure(text.Slice(start, end - start), size, style.Font).X;
            // With wrapping off, a paragraph stays on one line however wide, and the return value
            // reports the overflow.
            if (full <= width + 0.5f || !style.Wrap)
            {
                _lines.Add((start, end - start, full));
                return fits && full <= width + 0.5f;
            }
            int cut = LastFit(text, start, end, size, width, style.Font, metrics, out bool atSpace);
            // A word cut in the middle counts as not fitting, which makes Build try smaller sizes
            // when AutoShrink is set.
            if (!atSpace) fits = false;
            int length = cut - start;
            _lines.Add((start, length, metrics.Measure(text.Slice(start, length), size, style.Font).X));
            // Spaces at the break belong to neither line, so the next one starts at a word.
            start = cut;
            while (start < end && text[start] == ' ') start++;
        }
        return fits;
    }

    /// <summary>The end of the longest prefix that fits, preferring a word boundary; at least one character.</summary>
    private static int LastFit(ReadOnlySpan<char> text, int start, int end, float size, float width, FontStyle font, IFontMetrics metrics, out bool atSpace)
    {
        int lastSpace = -1;
        // Starting one character in means the caller's loop advances even when the box is narrower
        // than a single glyph.
        int lastFit = start + 1;
        for (int i = start + 1; i <= end; i++)
        {
            if (i < end && text[i] != ' ') continue;
            // Trailing spaces are left out of the measure, so they can't push a word that fits
            // onto the next line.
            if (metrics.Measure(text.Slice(start, i - start).TrimEnd(' '), size, font).X > width + 0.5f) break;
            lastSpace = i;
        }
        atSpace = lastSpace > start;
        if (atSpace) return lastSpace;
        for (int i = start + 1; i <= end; i++)
        {
            if (metrics.Measure(text.Slice(start, i - start), size, font).X > width + 0.5f) break;
            lastFit = i;
        }
        return lastFit;
    }

    private void Cut(ReadOnlySpan<char> text, List<ColorSpan> spans, TextStyle style, float width, float height, IFontMetrics metrics)
    {
        _runs.Clear();
        float lineHeight = metrics.LineHeight(FontSize, style.Font);
        float total = _lines.Count * lineHeight;
        // In a box 100 high, three lines of 20 start at 20 for Middle and 40 for Bottom; text
        // taller than the box gives a negative top.
        float top = style.Vertical switch
        {
            VerticalAlignment.Middle => (height - total) / 2,
            VerticalAlignment.Bottom => height - total,
            _ => 0,
        };
        for (int line = 0; line < _lines.Count; line++)
        {
            (int start, int length, float lineWidth) = _lines[line];
            // An empty line makes no run but keeps its height, because y comes from the line
            // index.
            if (length == 0) continue;
            float x = style.Horizontal switch
            {
                HorizontalAlignment.Center => (width - lineWidth) / 2,
                HorizontalAlignment.Right => width - lineWidth,
                _ => 0,
            };
            AddRuns(text, spans, start, start + length, x, top + line * lineHeight, style.Font, metrics);
        }
    }

    private void AddRuns(ReadOnlySpan<char> text, List<ColorSpan> spans, int start, int end, float x, float y, FontStyle font, IFontMetrics metrics)
    {
        int position = start;
        while (position < end)
        {
            int runEnd = end;
            bool hasColor = false;
            Color32 color = default;
            // The last span covering position sets the colour, and the run stops at the nearest
            // span boundary. A line of characters 0 to 10 with a span from 3 to 6 gives runs 0-3,
            // 3-6 and 6-10.
            foreach (ColorSpan span in spans)
            {
                if (span.Start <= position && span.End > position)
                {
                    hasColor = true;
                    color = span.Color;
                    runEnd = Math.Min(runEnd, span.End);
                }
                else if (span.Start > position && span.Start < runEnd) runEnd = span.Start;
            }
            float offset = position == start ? 0 : metrics.Measure(text.Slice(start, position - start), FontSize, font).X;
            _runs.Add(new TextRun(position, runEnd - position, x + offset, y, hasColor, color));
            position = runEnd;
        }
    }
}
