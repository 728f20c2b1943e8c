/*
 * Draws five white panels from top to bottom, each holding one group of draw commands, into the
 * list that Draw is given. Positions and sizes are written in reference units and multiplied by
 * one factor, s, so the layout keeps its proportions at any window width. Nothing is remembered
 * between calls: the picture follows from the window size, the frame number and the metrics and
 * sprite given at construction. Panel comes before a panel's contents, because later commands
 * cover earlier ones.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.Desktop.StandIn;

/// <summary>
/// A picture that exercises every kind of draw command (panels, shadows, outlines, arcs, text in English and
/// Russian, a sprite, lines and nested clips), laid out on the portrait reference canvas and scaled to the window.
/// </summary>
public sealed class TestCard(IFontMetrics metrics, TextureHandle sprite)
{
    private const float ReferenceWidth = 1097.143f;
    private const string Title = "Smokestack";
    private const string Caption = "Every draw command, from small print to headings";
    private const string English = "Smoke and steel";
    private const string Russian = "Дым и сталь";
    private const string Punctuation = "… — « » × • ₽ ✓ Ёё";
    private const string Clipped = "This line is longer than its box and is cut at the panel's edge";

    public static readonly Color32 Background = Color32.FromHex("#E9F1F7");
    private static readonly Color32 _panel = Color32.White;
    private static readonly Color32 _shadow = Color32.FromHex("#1B2A4A40");
    private static readonly Color32 _ink = Color32.FromHex("#1B2A4A");
    private static readonly Color32 _accent = Color32.FromHex("#FF8A3D");
    private static readonly Color32 _green = Color32.FromHex("#3DBE7A");
    private static readonly Color32 _blue = Color32.FromHex("#3D8BFF");
    private static readonly Color32 _muted = Color32.FromHex("#C9D6E3");

    public void Draw(DrawList list, Vector2 windowSize, int frame)
    {
        // Only the width sets the scale. The last panel ends at 2500 units, so the window must be
        // about 2.28 times as high as wide to show the whole card.
        float s = windowSize.X / ReferenceWidth;

        var header = new Rect(40 * s, 40 * s, 1017 * s, 220 * s);
        Panel(list, header, 40 * s, s);
        list.Text(Title, 0, Title.Length, header.X + 60 * s, header.Y + 30 * s, 110 * s, _ink, FontStyle.Bold);
        list.Text(Caption, 0, Caption.Length, header.X + 60 * s, header.Y + 160 * s, 34 * s, _ink);

        var words = new Rect(40 * s, 310 * s, 1017 * s, 520 * s);
        Panel(list, words, 40 * s, s);
        CenteredText(list, English, words.Center.X, words.Y + 60 * s, 90 * s, FontStyle.Text, _ink);
        CenteredText(list, Russian, words.Center.X, words.Y + 200 * s, 120 * s, FontStyle.Bold, _accent);
        CenteredText(list, Punctuation, words.Center.X, words.Y + 370 * s, 70 * s, FontStyle.Text, _ink);

        var dials = new Rect(40 * s, 880 * s, 1017 * s, 560 * s);
        Panel(list, dials, 40 * s, s);
        // Degrees from 0 up to but not including 360, starting over every 120 frames: frame 30
        // gives 90, frame 119 gives 357, frame 120 gives 0. The float divisor matters, as a
        // whole-number division would always give 0.
        float progress = frame % 120 / 120f * 360f;
        var ring = new Rect(dials.X + 80 * s, dials.Y + 80 * s, 400 * s, 400 * s);
        list.Arc(ring, 0, 360, _muted, 48 * s);
        list.Arc(ring, 0, progress, _green, 48 * s);
        var pie = new Rect(dials.X + 560 * s, dials.Y + 80 * s, 400 * s, 400 * s);
        list.Arc(pie, 0, 360, _muted);
        list.Arc(pie, 90, 300, _blue);

        var shapes = new Rect(40 * s, 1490 * s, 1017 * s, 560 * s);
        Panel(list, shapes, 40 * s, s);
        list.RectangleOutline(new Rect(shapes.X + 60 * s, shapes.Y + 60 * s, 420 * s, 200 * s), _blue, 10 * s, 40 * s);
        list.RectangleOutline(new Rect(shapes.X + 540 * s, shapes.Y + 60 * s, 420 * s, 200 * s), _accent, 6 * s);
        list.Line(shapes.X + 60 * s, shapes.Y + 330 * s, shapes.Right - 60 * s, shapes.Y + 330 * s, 8 * s, _ink);
        // The handle is not valid when the content folder has no PNG; the place then stays empty.
        if (sprite.IsValid)
            list.Sprite(new Rect(shapes.X + 60 * s, shapes.Y + 380 * s, 140 * s, 140 * s), sprite, default, Color32.White);

        var clip = new Rect(40 * s, 2100 * s, 1017 * s, 400 * s);
        Panel(list, clip, 40 * s, s);
        list.PushClip(new Rect(clip.X + 40 * s, clip.Y + 40 * s, clip.Width - 80 * s, 320 * s));
        list.Rectangle(new Rect(clip.X, clip.Y + 40 * s, clip.Width, 320 * s), _muted);
        // In units, this clip spans 240 to 1257 and the outer one 80 to 1017. The text starts at
        // 100, so their overlap, 240 to 1017, cuts it at both ends.
        list.PushClip(new Rect(clip.X + 200 * s, clip.Y, clip.Width, clip.Height));
        list.Text(Clipped, 0, Clipped.Length, clip.X + 60 * s, clip.Y + 160 * s, 80 * s, _ink);
        list.PopClip();
        list.PopClip();
    }

    private static void Panel(DrawList list, Rect rect, float radius, float s)
    {
        // The shadow goes first and 12 units lower, so the panel hides all but its edges. The
        // radius arrives already scaled; s is for the shadow's own sizes.
        list.Shadow(new Rect(rect.X, rect.Y + 12 * s, rect.Width, rect.Height), _shadow, 24 * s, radius);
        list.Rectangle(rect, _panel, radius);
    }

    private void CenteredText(DrawList list, string text, float centerX, float y, float size, FontStyle font, Color32 color)
    {
        // Measured with the size and font it is drawn in, or it would sit off centre: 300 wide
        // around 548.5 starts at 398.5.
        float width = metrics.Measure(text, size, font).X;
        list.Text(text, 0, text.Length, centerX - width * 0.5f, y, size, color, font);
    }
}
