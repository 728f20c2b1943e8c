using Engine.Hosting;
using Engine.Mathematics;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>The layout pass: finds the root canvases (sorted for drawing) and places every active interface rectangle on screen.</summary>
internal sealed class UiLayout
{
    private readonly GameHost _host;
    // the root canvases in tree order, found again only after the trees changed: the walk visits every node
    private readonly List<Canvas> _inTreeOrder = [];
    private readonly List<Canvas> _canvases = [];
    private int _collectedVersion = -1;

    public UiLayout(GameHost host) => _host = host;

    /// <summary>The enabled root canvases of the last pass, in drawing order (sort order, then tree order).</summary>
    public List<Canvas> Canvases => _canvases;

    public void Run()
    {
        if (_host.Hierarchy.ChangedSince(ref _collectedVersion))
        {
            _inTreeOrder.Clear();
            Collect(_host.Scenes.ActiveScene);
            Collect(_host.Scenes.PersistentScene);
        }
        // sort orders may change without a change of the trees
        _canvases.Clear();
        _canvases.AddRange(_inTreeOrder);
        SortStable();
        int frame = _host.Time.FrameCount;
        Rect screen = _host.Screen.Bounds;
        for (int i = 0; i < _canvases.Count; i++)
        {
            Canvas canvas = _canvases[i];
            canvas.RectTransform.PlaceAsCanvas(screen, canvas.ScaleFactor, frame);
            PlaceChildren(canvas.Node, frame);
        }
    }

    private void Collect(Scene scene)
    {
        for (int i = 0; i < scene.RootNodes.Count; i++) Collect(scene.RootNodes[i]);
    }

    private void Collect(Node node)
    {
        if (!node.IsLive) return;
        if (node.GetComponent<Canvas>() is { } canvas)
        {
            if (canvas.Enabled) _inTreeOrder.Add(canvas);
            return;
        }
        for (int i = 0; i < node.Children.Count; i++) Collect(node.Children[i]);
    }

    private void SortStable()
    {
        for (int i = 1; i < _canvases.Count; i++)
        {
            Canvas moving = _canvases[i];
            int j = i - 1;
            while (j >= 0 && _canvases[j].SortOrder > moving.SortOrder)
            {
                _canvases[j + 1] = _canvases[j];
                j--;
            }
            _canvases[j + 1] = moving;
        }
    }

    private static void PlaceChildren(Node node, int frame)
    {
        IReadOnlyList<Component> components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutGroup group && components[i].Enabled) group.Arrange();
        }
        RectTransform parent = node.RectTransform;
        IReadOnlyList<Node> children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            Node child = children[i];
            if (!child.IsLive) continue;
            IReadOnlyList<Component> childComponents = child.Components;
            for (int c = 0; c < childComponents.Count; c++)
            {
                if (childComponents[c] is ILayoutGroup group && childComponents[c].Enabled) group.FitContent();
            }
            child.RectTransform.Place(parent.ScreenRect, parent.ScreenScaleXY, frame);
            PlaceChildren(child, frame);
        }
    }
}
