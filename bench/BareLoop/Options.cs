using System.Globalization;

namespace BareLoop;

/// <summary>What to draw: counts and mean sizes of each kind of primitive, the window, the rate and the frames to run.</summary>
public sealed class Options
{
    public int Width { get; private set; } = 540;
    public int Height { get; private set; } = 1260;
    public int Fps { get; private set; } = 60;
    public int Frames { get; private set; }
    public double Seconds { get; private set; }
    public bool Idle { get; private set; }
    public string Font { get; private set; } = "";

    /// <summary>Per kind: how many, and their mean width and height in pixels.</summary>
    public Dictionary<string, (int Count, float Width, float Height)> Kinds { get; } = [];

    /// <summary>Glyphs of text a frame, and their mean size.</summary>
    public int Glyphs { get; private set; }

    public float GlyphSize { get; private set; } = 20;

    /// <summary>
    /// --size WxH --fps N --frames N --seconds S --idle --font FILE, and the game's "primitives" line as it prints it:
    /// --primitives "rectangle=12x40x30 rounded=…  glyphs=300x18".
    /// </summary>
    public static Options Parse(string[] args)
    {
        var options = new Options();
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--size":
                    string[] size = args[++i].Split('x');
                    options.Width = Whole(size[0]);
                    options.Height = Whole(size[1]);
                    break;
                case "--fps": options.Fps = Whole(args[++i]); break;
                case "--frames": options.Frames = Whole(args[++i]); break;
                case "--seconds": options.Seconds = Number(args[++i]); break;
                case "--idle": options.Idle = true; break;
                case "--font": options.Font = args[++i]; break;
                case "--primitives": options.ReadPrimitives(args[++i]); break;
                default: throw new ArgumentException($"unknown option '{args[i]}'");
            }
        }
        return options;
    }

    private void ReadPrimitives(string line)
    {
        foreach (string entry in line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] pair = entry.Split('=');
            string[] figures = pair[1].Split('x');
            if (pair[0] == "glyphs")
            {
                Glyphs = Whole(figures[0]);
                GlyphSize = Number(figures[1]);
                continue;
            }
            Kinds[pair[0]] = (Whole(figures[0]), Number(figures[1]), Number(figures[2]));
        }
    }

    private static int Whole(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
