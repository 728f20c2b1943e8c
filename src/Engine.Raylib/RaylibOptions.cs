using Engine.Logging;
using Engine.Mathematics;
using Microsoft.Extensions.Logging;

namespace Engine.Raylib;

/// <summary>How the desktop window starts.</summary>
public sealed record RaylibOptions
{
    /// <summary>The window title.</summary>
    public string Title { get; init; } = "Smokestack";

    /// <summary>An explicit window width in pixels; with <see cref="Height"/> it replaces the size fitted to the monitor.</summary>
    public int? Width { get; init; }

    public int? Height { get; init; }

    /// <summary>Where the window's top-left corner goes on the desktop (with an explicit size); null lets it be centred.</summary>
    public (int X, int Y)? Position { get; init; }

    /// <summary>Opens over the whole monitor.</summary>
    public bool Fullscreen { get; init; }

    /// <summary>Frames a second the window aims for; 0 runs unthrottled.</summary>
    public int TargetFrameRate { get; init; } = 60;

    public bool VSync { get; init; }

    /// <summary>Four-sample antialiasing of the window's frame buffer.</summary>
    public bool Antialiasing { get; init; } = true;

    /// <summary>The folder with the game's content (fonts/, sprites/, sounds/).</summary>
    public string ContentDirectory { get; init; } = Path.Combine(AppContext.BaseDirectory, "data");

    /// <summary>The window's icon (a PNG); none when the file is missing.</summary>
    public string? IconPath { get; init; }

    /// <summary>
    /// A colour presented as the window's first frame the moment it opens, before the fonts and the game load: the
    /// start screen's backdrop, which is all that screen's own first frame shows. None leaves the window to the game's first frame.
    /// </summary>
    public Color32? FirstFrameColor { get; init; }

    /// <summary>
    /// The characters of the icon font (fonts/Icons.ttf) to load, from the game's icon map; none draws icons with the
    /// text font. Asked for on the thread that bakes the fonts while the window opens, so the map can be read meanwhile.
    /// </summary>
    public Func<IReadOnlyList<int>> IconCodepoints { get; init; } = () => [];

    /// <summary>The clock that paces frames.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Lets raylib print its information log, not only its warnings.</summary>
    public bool Verbose { get; init; }

    /// <summary>Where the backend reports missing files and devices.</summary>
    public ILogger Log { get; init; } = new ConsoleLogger();
}
