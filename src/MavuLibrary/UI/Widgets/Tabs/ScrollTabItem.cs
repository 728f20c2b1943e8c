using Engine;
using Engine.UI;

namespace MavuLibrary.UI;

/// <summary>A tab that points at a section of a scrolled list.</summary>
public sealed class ScrollTabItem : Component
{
    private Button? _button;

    public event Action<ScrollTabItem>? Selected;

    /// <summary>The rectangle of the list section the tab points at.</summary>
    public RectTransform? Item { get; private set; }

    public void Construct(Button button) => _button = button;

    public void SetItem(RectTransform item) => Item = item;

    protected override void Awake() => _button?.OnClick.AddListener(Select);

    private void Select() => Selected?.Invoke(this);
}
