using Engine;
using Engine.UI;

namespace MavuLibrary.UI;

/// <summary>
/// Keeps a long list cheap: only rows within the view, with a margin of one row height on each side, keep their
/// visible part. The rows are looked at again after every 20 units of scrolling and whenever a row moves.
/// </summary>
public sealed class VerticalLayoutGroupDisplay : Component
{
    private readonly List<LayoutItem> _items = [];
    private ScrollView? _scrollRect;
    private RectTransform? _viewport;
    private float _deltaStep = 20f;
    private float _previousStep = -30f;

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
        item.Changed += Display;
        item.Destroyed += Remove;
        _items.Add(item);
    }

    /// <summary>Looks at every row now.</summary>
    public void Display()
    {
        PassCount++;
        float offset = _previousStep;
        float viewHeight = _viewport!.Height;
        for (int i = 0; i < _items.Count; i++)
        {
            LayoutItem item = _items[i];
            RectTransform rect = item.Rect;
            float top = rect.AnchoredPosition.Y;
            float height = rect.Height;
            bool inView = top + 2 * height >= offset && top - height <= offset + viewHeight;
            item.SetRender(inView);
        }
    }

    protected override void Awake()
    {
        ScrollView view = _scrollRect ?? throw new InvalidOperationException($"VerticalLayoutGroupDisplay on '{Node.Path}' needs a scroll view");
        view.Scrolled += OnScrolled;
        OnScrolled(view.Offset);
    }

    /// <summary>Rows are placed by the first layout; look at them once that has run.</summary>
    protected override void Start() => Display();

    protected override void OnDestroy()
    {
        if (_scrollRect is not null) _scrollRect.Scrolled -= OnScrolled;
        foreach (LayoutItem item in _items)
        {
            item.Changed -= Display;
            item.Destroyed -= Remove;
        }
    }

    private void OnScrolled(float offset)
    {
        if (Math.Abs(_previousStep - offset) < _deltaStep) return;
        _previousStep = offset;
        Display();
    }

    private void Remove(LayoutItem item)
    {
        item.Changed -= Display;
        item.Destroyed -= Remove;
        _items.Remove(item);
    }
}
