using System.Globalization;

namespace BareLoop;

/// <summary>What to draw, the window, the rate and how long to run.</summary>
public sealed class Options
{
    public int Width { get; private set; } = 540;
    public int Height { get; private set; } = 1260;
    public int Fps { get; private set; } = 60;
    public int Frames { get; private set; }
    public double Seconds { get; private set; }
    public bool Idle { get; private set; }
    public string Font { get; private set; } = "";

    /// <summary>The frame to draw, as the game's --dev-record-frame wrote it; none draws an empty window.</summary>
    public string? Recording { get; private set; }

    /// <summary>
    /// --size WxH --fps N --frames N --seconds S --idle --font FILE --replay FILE.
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
                case "--replay": options.Recording = args[++i]; break;
                default: throw new ArgumentException($"unknown option '{args[i]}'");
            }
        }
        return options;
    }

    private static int Whole(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
