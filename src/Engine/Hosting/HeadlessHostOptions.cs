using System.Numerics;

namespace Engine.Hosting;

/// <summary>The pretend screen and fixed frame step of a <see cref="HeadlessHost"/>.</summary>
public sealed record HeadlessHostOptions
{
    public Vector2 ScreenSize { get; init; } = new(540, 1260);

    public TimeSpan FrameStep { get; init; } = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60);

    public GameHostOptions Host { get; init; } = new();
}
