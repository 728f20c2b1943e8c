using Engine;

namespace MavuLibrary.UI;

/// <summary>
/// A row of a virtualized list. While out of view its visible part is hidden and <see cref="OnRowHidden"/> runs, so
/// a row subclass drops its model subscriptions there and takes them again in <see cref="OnRowShown"/>. A row whose
/// visible part is made by <see cref="BuildMainOnFirstView"/> costs only its own node until it first comes into view.
/// </summary>
public class LayoutItem : Component
{
    private Node? _main;
    private Func<Node>? _buildMain;

    /// <summary>Raised when the list should look at its rows again (at once: the row moved among its siblings).</summary>
    public event Action? Changed;

    /// <summary>Raised when the row was switched on or off: the list looks at its rows again before its next frame.</summary>
    public event Action? Toggled;

    public event Action<LayoutItem>? Destroyed;

    /// <summary>The row's own rectangle.</summary>
    public RectTransform Rect => RectTransform;

    /// <summary>The row's visible part: the node set, else the row's first child.</summary>
    public Node Main
    {
        get => _main ?? (Node.Children.Count > 0 ? Node.Children[0] : throw new InvalidOperationException($"Row '{Node.Path}' has no visible part"));
        set => _main = value;
    }

    /// <summary>Whether the visible part exists: always, unless it waits for the row's first time in view.</summary>
    public bool IsBuilt => _buildMain is null;

    /// <summary>Whether the row's visible part is shown.</summary>
    public bool IsRendered => IsBuilt && Main.ActiveSelf;

    /// <summary>
    /// Makes the visible part only when the row first comes into view. <paramref name="build"/> makes it under the row
    /// as an inactive node (so its parts wake up only once they are all set) and returns it; the row switches it on.
    /// </summary>
    public void BuildMainOnFirstView(Func<Node> build) => _buildMain = build;

    public void SetRender(bool isRendered)
    {
        if (_buildMain is { } build)
        {
            if (!isRendered) return;
            _buildMain = null;
            _main = build();
            OnMainBuilt();
        }
        Node main = Main;
        if (main.ActiveSelf == isRendered) return;
        main.SetActive(isRendered);
        if (isRendered) OnRowShown();
        else OnRowHidden();
    }

    /// <summary>Moves the row among its siblings; the list looks at its rows again at the end of the frame.</summary>
    public void SetSiblingIndex(int index)
    {
        Node.SetSiblingIndex(index);
        if (Node.ActiveInHierarchy && IsActiveAndEnabled) StartRoutine(RaiseChangedAtEndOfFrame());
    }

    protected override void OnEnable()
    {
        Toggled?.Invoke();
        if (IsRendered) OnRowShown();
    }

    protected override void OnDisable()
    {
        Toggled?.Invoke();
        if (IsRendered) OnRowHidden();
    }

    protected override void OnDestroy() => Destroyed?.Invoke(this);

    /// <summary>
    /// The visible part of <see cref="BuildMainOnFirstView"/> was just made, still inactive: show the current state on it
    /// and take its parts' events. <see cref="OnRowShown"/> follows.
    /// </summary>
    protected virtual void OnMainBuilt() { }

    /// <summary>The row came into view (or was enabled in view).</summary>
    protected virtual void OnRowShown() { }

    /// <summary>The row left the view (or was disabled).</summary>
    protected virtual void OnRowHidden() { }

    private System.Collections.IEnumerator RaiseChangedAtEndOfFrame()
    {
        yield return Engine.Routines.WaitForEndOfFrame.Instance;
        Changed?.Invoke();
    }
}
