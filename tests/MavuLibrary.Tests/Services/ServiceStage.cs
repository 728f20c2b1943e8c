using Engine.Hosting;
using Engine.Scenes;
using Microsoft.Extensions.Time.Testing;

namespace MavuLibrary.Tests.Services;

/// <summary>
/// A headless host on a fake clock with one scene the test builds; frames are 1/60 s and the scene goes live in the
/// frame at <see cref="StartTime"/>. Dispose closes the window.
/// </summary>
internal sealed class ServiceStage : IDisposable
{
    public static readonly DateTimeOffset StartTime = new(2026, 3, 14, 20, 15, 0, TimeSpan.Zero);

    public ServiceStage(Action<Scene> build)
    {
        HeadlessHostOptions options = new();
        Clock = new FakeTimeProvider(StartTime - options.FrameStep);
        Headless = new HeadlessHost(Clock, Clock.Advance, options);
        Headless.Scenes.Register(0, "Stage", build);
        Headless.LoadScene(0);
    }

    public FakeTimeProvider Clock { get; }

    public HeadlessHost Headless { get; }

    public void Dispose()
    {
        if (!Headless.Host.HasQuit) Headless.Close();
    }

    public void Seconds(double seconds) => Headless.RunSeconds(seconds);
}
