using Engine;
using Engine.UI;

namespace MavuLibrary.UI;

/// <summary>
/// Keeps a long list cheap: only rows within the view, with a margin of one row height on each side, keep their
/// visible part, and a row that makes its visible part on first view (<see cref="LayoutItem.BuildMainOnFirstView"/>)
/// makes it then. The rows' places are worked out by the stack's own rule (its padding and spacing, the heights of the
/// active rows), so a pass never waits for the layout. A pass runs after every 20 units of scrolling, when a row moves,
/// is switched on or off or goes, when the view changes height and when the list comes on screen; none runs while a
/// canvas above the list is off (a slide-up panel that is in), so a list never opened makes no visible parts.
/// </summary>
public sealed class VerticalLayoutGroupDisplay : Component
{
    private readonly List<LayoutItem> _items = [];
    private readonly List<Canvas> _canvases = [];
    private ScrollView? _scrollRect;
    private RectTransform? _viewport;
    private VerticalLayout? _layout;
    private float _deltaStep = 20f;
    private float _previousStep = -30f;
    private float _passHeight = -1;
    private bool _dirty = true;
    private bool _wasShown;

    /// <summary>Units of scrolling between two passes.</summary>
    public float DeltaStep
    {
        get => _deltaStep;
        set => _deltaStep = value;
    }

    /// <summary>Passes run so far.</summary>
    public int PassCount { get; private set; }

    public IReadOnlyList<LayoutItem> Items => _items;

    public void Construct(ScrollView scrollView, RectTransform viewport)
    {
        _scrollRect = scrollView;
        _viewport = viewport;
    }

    public void Add(LayoutItem item)
    {
        item.Changed += LookNowOrOnceShown;
        item.Toggled += MarkDirty;
        item.Destroyed += Remove;
        _items.Add(item);
        _dirty = true;
    }

    /// <summary>Looks at every row now.</summary>
    public void Display()
    {
        PassCount++;
        _dirty = false;
        float offset = _scrollRect!.Offset;
        float viewHeight = _viewport!.Height;
        _previousStep = offset;
        _passHeight = viewHeight;
        VerticalLayout layout = _layout!;
        float top = layout.Padding.Top;
        IReadOnlyList<Node> rows = Node.Children;
        for (int i = 0; i < rows.Count; i++)
        {
            Node row = rows[i];
            if (!row.ActiveSelf) continue;
            float height = VerticalLayout.HeightOf(row);
            bool inView = top + 2 * height >= offset && top - height <= offset + viewHeight;
            row.GetComponent<LayoutItem>()?.SetRender(inView);
            top += height + layout.Spacing;
        }
    }

    protected override void Awake()
    {
        ScrollView view = _scrollRect ?? throw new InvalidOperationException($"VerticalLayoutGroupDisplay on '{Node.Path}' needs a scroll view");
        _layout = GetComponent<VerticalLayout>()
            ?? throw new InvalidOperationException($"VerticalLayoutGroupDisplay on '{Node.Path}' needs a VerticalLayout on the same node");
        for (Node? node = Node; node is not null; node = node.Parent)
        {
            if (node.GetComponent<Canvas>() is { } canvas) _canvases.Add(canvas);
        }
        view.Scrolled += OnScrolled;
    }

    protected override void OnEnable() => _dirty = true;

    /// <summary>After the frame's updates, before the layout: the rows that came into view get their visible part in the same frame.</summary>
    protected override void LateUpdate()
    {
        if (!IsOnScreen())
        {
            _wasShown = false;
            return;
        }
        if (_dirty || !_wasShown || _viewport!.Height != _passHeight) Display();
        _wasShown = true;
    }

    protected override void OnDestroy()
    {
        if (_scrollRect is not null) _scrollRect.Scrolled -= OnScrolled;
        foreach (LayoutItem item in _items)
        {
            item.Changed -= LookNowOrOnceShown;
            item.Toggled -= MarkDirty;
            item.Destroyed -= Remove;
        }
    }

    private bool IsOnScreen()
    {
        if (!IsActiveAndEnabled) return false;
        for (int i = 0; i < _canvases.Count; i++)
        {
            if (!_canvases[i].Enabled) return false;
        }
        return true;
    }

    private void OnScrolled(float offset)
    {
        if (Math.Abs(_previousStep - offset) < _deltaStep) return;
        LookNowOrOnceShown();
    }

    /// <summary>A pass now while the list is on screen, else the first frame it is.</summary>
    private void LookNowOrOnceShown()
    {
        if (IsOnScreen() && _layout is not null) Display();
        else _dirty = true;
    }

    private void MarkDirty() => _dirty = true;

    private void Remove(LayoutItem item)
    {
        item.Changed -= LookNowOrOnceShown;
        item.Toggled -= MarkDirty;
        item.Destroyed -= Remove;
        _items.Remove(item);
        _dirty = true;
    }
}
