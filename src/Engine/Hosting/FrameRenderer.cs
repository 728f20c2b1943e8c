using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Engine.World;

namespace Engine.Hosting;

/// <summary>
/// Builds the frame's draw list: the world through the main camera (by sorting order, then tree order), then the
/// canvases in sort order, each a depth-first walk in tree order with canvas-group opacity and mask clips. World
/// renderers whose bounds miss the screen are skipped.
/// </summary>
internal sealed class FrameRenderer
{
    /// <summary>Pixels around the screen that still count as on it (antialiased edges, outlines).</summary>
    private const float CullMargin = 4f;
    private readonly GameHost _host;
    // every enabled world renderer in tree order, found again only after the trees changed: the walk visits every node
    private readonly List<WorldEntry> _world = [];
    private readonly List<WorldEntry> _visible = [];
    private int _collectedVersion = -1;

    public FrameRenderer(GameHost host) => _host = host;

    public DrawList DrawList { get; } = new();

    public void Render()
    {
        DrawList.Clear();
        DrawWorld();
        List<Canvas> canvases = _host.Layout.Canvases;
        for (int i = 0; i < canvases.Count; i++)
        {
            if (canvases[i].IsActiveAndEnabled) DrawNode(canvases[i].Node, 1f);
        }
        _host.Renderer.Render(DrawList, _host.Options.ClearColor);
    }

    private void DrawWorld()
    {
        Camera2D? camera = _host.MainCamera;
        if (camera is null) return;
        if (_host.Hierarchy.ChangedSince(ref _collectedVersion))
        {
            _world.Clear();
            Collect(_host.Scenes.ActiveScene);
            Collect(_host.Scenes.PersistentScene);
        }
        Vector2 size = _host.Screen.Size;
        var screen = new Rect(-CullMargin, -CullMargin, size.X + 2 * CullMargin, size.Y + 2 * CullMargin);
        // culled before sorting (sorting orders may change any frame): a big map sorts only what is on screen
        _visible.Clear();
        for (int i = 0; i < _world.Count; i++)
        {
            if (_world[i].Renderer.ScreenBounds(camera).Overlaps(screen)) _visible.Add(_world[i]);
        }
        _visible.Sort(WorldEntry.Compare);
        for (int i = 0; i < _visible.Count; i++) _visible[i].Renderer.Draw(DrawList, camera);
    }

    private void Collect(Scene scene)
    {
        for (int i = 0; i < scene.RootNodes.Count; i++) Collect(scene.RootNodes[i]);
    }

    private void Collect(Node node)
    {
        if (!node.IsLive) return;
        IReadOnlyList<Component> components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Canvas) return;
            if (components[i] is WorldRenderer { Enabled: true } renderer) _world.Add(new WorldEntry(renderer, _world.Count));
        }
        for (int i = 0; i < node.Children.Count; i++) Collect(node.Children[i]);
    }

    private void DrawNode(Node node, float opacity)
    {
        if (!node.IsLive) return;
        IReadOnlyList<Component> components = node.Components;
        bool masks = false;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas { Enabled: false }:
                    return;
                case CanvasGroup { Enabled: true } group:
                    opacity *= group.Alpha;
                    break;
                case Mask { Enabled: true }:
                    masks = true;
                    break;
            }
        }
        if (opacity <= 0f) return;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true } graphic) graphic.Draw(DrawList, opacity);
        }
        if (masks) DrawList.PushClip(node.RectTransform.ScreenRect);
        IReadOnlyList<Node> children = node.Children;
        for (int i = 0; i < children.Count; i++) DrawNode(children[i], opacity);
        if (masks) DrawList.PopClip();
    }
}
