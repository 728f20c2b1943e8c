using Engine;

namespace MavuLibrary.UI;

/// <summary>
/// A row of a virtualized list. While out of view its visible part is hidden and <see cref="OnRowHidden"/> runs, so
/// a row subclass drops its model subscriptions there and takes them again in <see cref="OnRowShown"/>.
/// </summary>
public class LayoutItem : Component
{
    private Node? _main;

    public event Action? Changed;

    public event Action<LayoutItem>? Destroyed;

    /// <summary>The row's own rectangle.</summary>
    public RectTransform Rect => RectTransform;

    /// <summary>The row's visible part: the node set, else the row's first child.</summary>
    public Node Main
    {
        get => _main ?? (Node.Children.Count > 0 ? Node.Children[0] : throw new InvalidOperationException($"Row '{Node.Path}' has no visible part"));
        set => _main = value;
    }

    /// <summary>Whether the row's visible part is shown.</summary>
    public bool IsRendered => Main.ActiveSelf;

    public void SetRender(bool isRendered)
    {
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
        if (IsRendered) OnRowShown();
    }

    protected override void OnDisable()
    {
        if (IsRendered) OnRowHidden();
    }

    protected override void OnDestroy() => Destroyed?.Invoke(this);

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
