using Engine;
using Engine.UI;

namespace MavuLibrary.UI;

/// <summary>
/// Tabs that scroll a list to a section: the section's top comes to the top of the view, never past the end.
/// Sections are bound to the tabs in the order <see cref="SetItem"/> is called.
/// </summary>
public sealed class ScrollingTabs : Component
{
    private const float _scrollTime = 0.25f;

    private ScrollView? _scrollRect;
    private VerticalLayout? _content;
    private ScrollTabItem[] _items = [];
    private int _index;

    public void Construct(ScrollView scrollView, VerticalLayout content, params ScrollTabItem[] items)
    {
        _scrollRect = scrollView;
        _content = content;
        _items = items;
    }

    public void SetItem(RectTransform section)
    {
        if (_index >= _items.Length) return;
        ScrollTabItem tab = _items[_index];
        tab.SetItem(section);
        tab.Selected += OnSelected;
        _index++;
    }

    protected override void OnDestroy()
    {
        for (int i = 0; i < _index; i++) _items[i].Selected -= OnSelected;
    }

    private void OnSelected(ScrollTabItem tab)
    {
        ScrollView view = _scrollRect!;
        view.StopMovement();
        // Sections are placed from the content's top (y grows downward); the top padding stays visible above the section.
        float target = Math.Abs(tab.Item!.AnchoredPosition.Y - _content!.Padding.Top);
        float limit = view.MaxOffset;
        Host.Tweens.Float(() => view.Offset, offset => view.Offset = offset, Math.Min(target, limit), _scrollTime, Node, view);
    }
}
