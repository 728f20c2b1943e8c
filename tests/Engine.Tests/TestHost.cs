using System.Numerics;
using Engine.Hosting;
using Engine.Scenes;
using Engine.UI;
using Microsoft.Extensions.Time.Testing;

namespace Engine.Tests;

/// <summary>A headless host on a fake clock with one scene built by the test, already active.</summary>
internal static class TestHost
{
    public static HeadlessHost Create(Action<Scene> build, HeadlessHostOptions? options = null)
    {
        FakeTimeProvider clock = new(new DateTimeOffset(2025, 3, 1, 9, 0, 0, TimeSpan.Zero));
        HeadlessHost host = new(clock, clock.Advance, options);
        host.Scenes.Register(0, "Test", build);
        host.LoadScene(0);
        return host;
    }

    /// <summary>A canvas 540×1260 in canvas units (no scaler), as the root "Canvas".</summary>
    public static Node Canvas(Scene scene)
    {
        Node canvas = scene.CreateNode("Canvas");
        canvas.AddComponent<Canvas>();
        return canvas;
    }

    public static Node Panel(Node parent, string name, Vector2 position, Vector2 size, bool raycast = true)
    {
        Node node = parent.CreateChild(name);
        node.RectTransform.SetAnchor(Vector2.Zero, size, position);
        Image image = node.AddComponent<Image>();
        image.RaycastTarget = raycast;
        return node;
    }
}
