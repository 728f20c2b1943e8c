using System.Collections;
using Engine;
using Engine.Routines;
using Engine.UI;

namespace Game.UI.StandIns;

/// <summary>
/// Keeps only the rows near the view of a scroll list visible: rows farther than one row height from the view have
/// their visible part switched off. It looks again after the list scrolled 20 units, or when a row changed.
/// </summary>
public sealed class VerticalLayoutGroupDisplay : Component
{
    private readonly List<LayoutItem> _items = [];
    private readonly Action _onItemChanged;
    private readonly Action<LayoutItem> _onItemDestroyed;
    private float _previousStep = float.NaN;
    private bool _isPassPending;

    public VerticalLayoutGroupDisplay()
    {
        _onItemChanged = RequestPass;
        _onItemDestroyed = Remove;
    }

    public ScrollView? ScrollRect { get; set; }

    /// <summary>How far the list scrolls before the rows are looked at again, in canvas units.</summary>
    public float DeltaStep { get; set; } = 20;

    public IReadOnlyList<LayoutItem> Items => _items;

    public void Add(LayoutItem item)
    {
        item.Changed += _onItemChanged;
        item.Destroyed += _onItemDestroyed;
        _items.Add(item);
        RequestPass();
    }

    /// <summary>Shows the rows near the view and hides the others.</summary>
    public void Display()
    {
        float offset = ScrollOffset;
        _previousStep = offset;
        float viewport = ScrollRect?.ViewportHeight ?? RectTransform.Height;
        for (int i = 0; i < _items.Count; i++)
        {
            LayoutItem item = _items[i];
            if (!item.Node.ActiveSelf) continue;
            float top = item.RectTransform.AnchoredPosition.Y;
            float height = item.RectTransform.Height;
            bool nearView = top + 2 * height >= offset && top - height <= offset + viewport;
            item.SetRender(nearView);
        }
    }

    protected override void Update()
    {
        if (!(MathF.Abs(_previousStep - ScrollOffset) < DeltaStep)) RequestPass();
    }

    /// <summary>A pass cut short by the list going out of view runs again when it returns.</summary>
    protected override void OnDisable()
    {
        _isPassPending = false;
        _previousStep = float.NaN;
    }

    protected override void OnDestroy()
    {
        foreach (LayoutItem item in _items)
        {
            item.Changed -= _onItemChanged;
            item.Destroyed -= _onItemDestroyed;
        }
        _items.Clear();
    }

    private float ScrollOffset => ScrollRect?.Offset ?? 0;

    private void Remove(LayoutItem item)
    {
        item.Changed -= _onItemChanged;
        item.Destroyed -= _onItemDestroyed;
        _items.Remove(item);
        RequestPass();
    }

    /// <summary>The pass runs at the end of the frame, once the layout has placed the rows.</summary>
    private void RequestPass()
    {
        if (_isPassPending || !IsActiveAndEnabled) return;
        _isPassPending = true;
        StartRoutine(PassAtEndOfFrame());
    }

    private IEnumerator PassAtEndOfFrame()
    {
        yield return WaitForEndOfFrame.Instance;
        _isPassPending = false;
        Display();
    }
}
