using Engine.Mathematics;
using Microsoft.Extensions.Logging;

namespace Engine.Hosting;

/// <summary>How a host runs its frames.</summary>
public sealed record GameHostOptions
{
    public int TargetFrameRate { get; init; } = 60;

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
