/*
 * Replays one recorded frame. The constructor parses every line of the recording into a Primitive,
 * and Draw walks that array in file order, so later primitives paint over earlier ones and a clip
 * applies to what follows it. Draw neither reads nor parses the file, and has to run between
 * BeginDrawing and EndDrawing.
 */
using System.Globalization;
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace BareLoop;

/// <summary>
/// One of the game's frames, read from the file its --dev-record-frame wrote, drawn the way a small raylib program
/// would draw it: each primitive with raylib's own call (automatic segment counts, a shadow as one translucent
/// rounded rectangle, a sprite as a filled rectangle, a text as one DrawTextEx of as many glyphs), clips as
/// scissor rectangles.
/// </summary>
internal sealed class Scene
{
    private readonly Primitive[] _primitives;
    private readonly Font _font;

    public Scene(string? recording, Font font)
    {
        _font = font;
        // The spread reads the file to its end here, so a missing file or a malformed or blank
        // line throws on construction, not while drawing.
        _primitives = recording is null ? [] : [.. File.ReadLines(recording).Select(Primitive.Parse)];
    }

    public void Draw()
    {
        foreach (Primitive p in _primitives)
        {
            switch (p.Kind)
            {
                case "Rectangle":
                    if (p.Radius > 0) DrawRectangleRounded(p.Rect, Roundness(p.Rect, p.Radius), 0, p.Color);
                    else DrawRectangleRec(p.Rect, p.Color);
                    break;
                case "RectangleOutline": DrawRectangleRoundedLinesEx(p.Rect, Roundness(p.Rect, p.Radius), 0, p.Thickness, p.Color); break;
                case "Shadow": DrawRectangleRounded(p.Rect, Roundness(p.Rect, p.Radius), 0, p.Color); break;
                case "Sprite": DrawRectangleRec(p.Rect, p.Color); break;
                case "Arc": DrawArc(p); break;
                case "Line":
                    // Rect holds the start point and a signed extent: X 10 with Width -4 ends at x
                    // 6.
                    DrawLineEx(new Vector2(p.Rect.X, p.Rect.Y), new Vector2(p.Rect.X + p.Rect.Width, p.Rect.Y + p.Rect.Height), MathF.Max(p.Thickness, 1), p.Color);
                    break;
                case "Text": DrawTextEx(_font, p.Text, new Vector2(p.Rect.X, p.Rect.Y), p.FontSize, 0, p.Color); break;
                case "PushClip": BeginScissorMode((int)p.Rect.X, (int)p.Rect.Y, (int)p.Rect.Width, (int)p.Rect.Height); break;
                case "PopClip": EndScissorMode(); break;
            }
        }
    }

    private static void DrawArc(Primitive p)
    {
        var centre = new Vector2(p.Rect.X + p.Rect.Width / 2, p.Rect.Y + p.Rect.Height / 2);
        float outer = MathF.Min(p.Rect.Width, p.Rect.Height) / 2;
        // Raylib measures angles from the right, so taking off 90 puts the recorded zero at the
        // top. A 40x40 box with thickness 5 gives a ring from radius 15 to 20; without thickness
        // it is a filled sector.
        if (p.Thickness > 0) DrawRing(centre, MathF.Max(outer - p.Thickness, 0), outer, p.Start - 90, p.End - 90, 0, p.Color);
        else DrawCircleSector(centre, outer, p.Start - 90, p.End - 90, 0, p.Color);
    }

    private static float Roundness(Rectangle rect, float radius)
    {
        // Inverts raylib's radius = shorter side * roundness / 2: radius 10 on 100x40 gives 20 /
        // 40 = 0.5. The guard avoids dividing by zero.
        float shorter = MathF.Min(rect.Width, rect.Height);
        return shorter <= 0 || radius <= 0 ? 0 : MathF.Min(2 * radius / shorter, 1);
    }

    private readonly record struct Primitive(string Kind, Rectangle Rect, Color Color, float Radius, float Thickness, float Start, float End, float FontSize, string Text)
    {
        public static Primitive Parse(string line)
        {
            // Field 14 is only a text length, so 12 becomes twelve letters "a".
            string[] f = line.Split(' ');
            float N(int i) => float.Parse(f[i], CultureInfo.InvariantCulture);
            byte B(int i) => byte.Parse(f[i], CultureInfo.InvariantCulture);
            return new Primitive(f[0], new Rectangle(N(1), N(2), N(3), N(4)), new Color(B(5), B(6), B(7), B(8)),
                N(9), N(10), N(11), N(12), N(13), new string('a', int.Parse(f[14], CultureInfo.InvariantCulture)));
        }
    }
}
