using System.Numerics;
using Engine;
using Engine.Hosting;
using MavuLibrary.UI;

namespace MavuLibrary.Tests.Fakes;

/// <summary>A headless host with one scene (dispose it to unload the scene): a kit canvas whose root the test builds on. Frames are 1/60 s on a manual clock.</summary>
internal sealed class KitStage : IDisposable
{
    private Node? _root;

    public KitStage(Action<Node> build, float width = 540, float height = 1260)
    {
        Headless = new HeadlessHost(new HeadlessHostOptions { ScreenSize = new Vector2(width, height) });
        Headless.Scenes.Register(0, "Stage", scene =>
        {
            _root = KitScreen.Canvas(scene, "Canvas");
            build(_root);
        });
        Headless.LoadScene(0);
    }

    public HeadlessHost Headless { get; }

    public GameHost Host => Headless.Host;

    public Node Root => _root ?? throw new InvalidOperationException("The stage scene was not built");

    /// <summary>Closes the window: the scene unloads and the services it held are released.</summary>
    public void Dispose()
    {
        if (!Host.HasQuit) Headless.Close();
    }

    public void Frames(int count) => Headless.RunFrames(count);

    public void Seconds(double seconds) => Headless.RunSeconds(seconds);
}
