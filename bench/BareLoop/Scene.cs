using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace BareLoop;

/// <summary>
/// Lays each kind's primitives out over the window in a grid, at their mean size, and draws them with raylib's own
/// calls: a shadow as one translucent rounded rectangle, a text as one DrawTextEx of a line of glyphs.
/// </summary>
internal sealed class Scene(Options options, Font font)
{
    private const string Sample = "Smokestack 1.23K coal glass 12:34 ";
    private static readonly Color[] _palette =
    [
        new(90, 140, 200, 255), new(120, 180, 90, 255), new(230, 160, 60, 255), new(140, 110, 200, 255), new(60, 60, 70, 255),
    ];
    private readonly string _line = Sample;

    public void Draw(int frame)
    {
        int kindIndex = 0;
        foreach ((string kind, (int count, float width, float height)) in options.Kinds)
        {
            for (int i = 0; i < count; i++)
            {
                Rectangle rect = Place(i, count, width, height, kindIndex, frame);
                Color color = _palette[(i + kindIndex) % _palette.Length];
                DrawOne(kind, rect, color);
            }
            kindIndex++;
        }
        DrawGlyphs();
    }

    private static void DrawOne(string kind, Rectangle rect, Color color)
    {
        float shorter = MathF.Max(MathF.Min(rect.Width, rect.Height), 1);
        switch (kind)
        {
            case "rectangle": DrawRectangleRec(rect, color); break;
            case "rounded": DrawRectangleRounded(rect, MathF.Min(24 / shorter, 1), 0, color); break;
            case "outline": DrawRectangleRoundedLinesEx(rect, MathF.Min(24 / shorter, 1), 0, 2, color); break;
            case "shadow": DrawRectangleRounded(rect, MathF.Min(24 / shorter, 1), 0, new Color(0, 0, 0, 40)); break;
            case "arc":
                var centre = new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2);
                float outer = shorter / 2;
                DrawRing(centre, outer * 0.8f, outer, 0, 360, 0, color);
                break;
            case "line": DrawLineEx(new Vector2(rect.X, rect.Y), new Vector2(rect.X + rect.Width, rect.Y + rect.Height), 6, color); break;
            case "sprite": DrawRectangleRec(rect, color); break;
        }
    }

    private void DrawGlyphs()
    {
        int left = options.Glyphs;
        float y = 10;
        while (left > 0)
        {
            int take = Math.Min(left, _line.Length);
            DrawTextEx(font, _line[..take], new Vector2(10, y), options.GlyphSize, 0, Color.DarkGray);
            left -= take;
            y = (y + options.GlyphSize * 1.2f) % options.Height;
        }
    }

    /// <summary>A grid over the window, a little different in each kind so that kinds overlap as a screen's do.</summary>
    private Rectangle Place(int index, int count, float width, float height, int kind, int frame)
    {
        int columns = Math.Max((int)MathF.Sqrt(count * options.Width / (float)options.Height), 1);
        int rows = (count + columns - 1) / columns;
        float cellWidth = options.Width / (float)columns;
        float cellHeight = options.Height / (float)Math.Max(rows, 1);
        float x = index % columns * cellWidth + (cellWidth - width) / 2 + kind * 3;
        float y = index / columns * cellHeight + (cellHeight - height) / 2 + kind * 3 + (frame & 1);
        return new Rectangle(x, y, width, height);
    }
}
