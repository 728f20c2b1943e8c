using System.Globalization;
using Engine.Rendering;

namespace Game.Desktop;

/// <summary>
/// Writes the last frame's draw list as text, one primitive a line (kind, rectangle, colour, radius, thickness,
/// angles, font size, text length), for --dev-record-frame: the window benchmark's bare raylib loop draws the same
/// primitives from it.
/// </summary>
public static class FrameRecording
{
    public static void Write(DrawList list, string path)
    {
        using var output = new StreamWriter(path);
        foreach (ref readonly DrawCommand c in list.Commands)
        {
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{c.Kind} {c.Rect.X:F1} {c.Rect.Y:F1} {c.Rect.Width:F1} {c.Rect.Height:F1} {c.Color.R} {c.Color.G} {c.Color.B} {c.Color.A} {c.Radius:F1} {c.Thickness:F1} {c.StartAngle:F1} {c.EndAngle:F1} {c.FontSize:F1} {c.Text.Length}"));
        }
    }
}
