using System.Globalization;
using System.Text;
using Engine.Rendering;

namespace Game.Desktop;

/// <summary>
/// What one frame drew, by kind: how many, and their mean width and height; text as glyphs and their mean size.
/// Printed by --verbose as one "primitives" line, which the window benchmark hands to its bare raylib loop.
/// </summary>
public static class PrimitiveCounts
{
    private static readonly string[] _kinds = ["rectangle", "rounded", "outline", "shadow", "arc", "line", "sprite"];

    public static string Describe(DrawList list)
    {
        var counts = new int[_kinds.Length];
        var widths = new double[_kinds.Length];
        var heights = new double[_kinds.Length];
        int glyphs = 0;
        double glyphSizes = 0;
        foreach (ref readonly DrawCommand command in list.Commands)
        {
            int kind = KindOf(command);
            if (command.Kind == DrawKind.Text)
            {
                glyphs += command.TextLength;
                glyphSizes += command.FontSize * command.TextLength;
            }
            if (kind < 0) continue;
            counts[kind]++;
            widths[kind] += Math.Abs(command.Rect.Width);
            heights[kind] += Math.Abs(command.Rect.Height);
        }
        var line = new StringBuilder("primitives");
        for (int i = 0; i < _kinds.Length; i++)
        {
            if (counts[i] == 0) continue;
            line.Append(CultureInfo.InvariantCulture, $" {_kinds[i]}={counts[i]}x{widths[i] / counts[i]:F0}x{heights[i] / counts[i]:F0}");
        }
        if (glyphs > 0) line.Append(CultureInfo.InvariantCulture, $" glyphs={glyphs}x{glyphSizes / glyphs:F0}");
        return line.ToString();
    }

    private static int KindOf(in DrawCommand command) => command.Kind switch
    {
        DrawKind.Rectangle => command.Radius > 0 ? 1 : 0,
        DrawKind.RectangleOutline => 2,
        DrawKind.Shadow => 3,
        DrawKind.Arc => 4,
        DrawKind.Line => 5,
        DrawKind.Sprite => 6,
        _ => -1,
    };
}
