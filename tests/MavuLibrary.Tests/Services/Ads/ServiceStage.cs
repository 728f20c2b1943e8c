using Engine.Hosting;
using Engine.Scenes;
using Microsoft.Extensions.Time.Testing;

namespace MavuLibrary.Tests.Services.Ads;

/// <summary>A headless host on a fake clock with one scene the test builds; frames are 1/60 s. Dispose closes the window.</summary>
internal sealed class ServiceStage : IDisposable
{
    public ServiceStage(Action<Scene> build)
    {
        Clock = new FakeTimeProvider(new DateTimeOffset(2026, 3, 14, 20, 15, 0, TimeSpan.Zero));
        Headless = new HeadlessHost(Clock, Clock.Advance);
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
