using Engine.Mathematics;
using Microsoft.Extensions.Logging;

namespace Engine.Hosting;

/// <summary>How a host runs its frames.</summary>
public sealed record GameHostOptions
{
    public int TargetFrameRate { get; init; } = 60;

    /// <summary>The player chose <see cref="TargetFrameRate"/>: the game's own <see cref="GameHost.SetDefaultFrameRate"/> leaves it alone.</summary>
    public bool KeepsTargetFrameRate { get; init; }

    /// <summary>Frames a second while the window is not focused (the game stays exact, it only draws less); 0 keeps the focused rate.</summary>
    public int UnfocusedFrameRate { get; init; } = 10;

    public Color32 ClearColor { get; init; } = new(235, 240, 245);

    /// <summary>The longest frame step the game sees, in seconds.</summary>
    public float MaximumDeltaTime { get; init; } = 0.1f;

    /// <summary>Frames an asynchronous scene load takes before it reaches 0.9.</summary>
    public int AsyncLoadFrames { get; init; } = 3;

    /// <summary>Pixels the pointer must move while down before a press becomes a drag (and no longer clicks).</summary>
    public float DragThreshold { get; init; } = 12f;

    /// <summary>The debug log; standard error when not set.</summary>
    public ILogger? Log { get; init; }
}
