using System.Collections;
using Engine;
using Engine.Routines;

namespace Game.UI.StandIns;

/// <summary>
/// A row of a virtualized list. Its visible part (<see cref="Main"/>) is switched off while the row is out of view;
/// <see cref="OnShown"/> and <see cref="OnHidden"/> run when the row starts and stops being seen (enabled with its
/// visible part on), so rows listen to their models only while they are seen.
/// </summary>
public abstract class LayoutItem : Component
{
    private bool _isShown;

    /// <summary>Raised when the row moved or changed size, so the list looks again at what is in view.</summary>
    public event Action? Changed;

    public event Action<LayoutItem>? Destroyed;

    /// <summary>The row's visible part.</summary>
    public Node? Main { get; set; }

    public bool IsShown => _isShown;

    public void SetRender(bool render)
    {
        Node main = MainNode;
        if (main.ActiveSelf == render) return;
        main.SetActive(render);
        Refresh();
    }

    /// <summary>Moves the row among its siblings; the list looks again once the frame's layout has placed it.</summary>
    public void SetSiblingIndex(int index)
    {
        Node.SetSiblingIndex(index);
        if (IsActiveAndEnabled) StartRoutine(RaiseChangedAtEndOfFrame());
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDisable() => Refresh();

    protected override void OnDestroy() => Destroyed?.Invoke(this);

    /// <summary>The row has become visible: listen to what it shows and render it.</summary>
    protected virtual void OnShown() { }

    /// <summary>The row is no longer visible: stop listening.</summary>
    protected virtual void OnHidden() { }

    protected void RaiseChanged() => Changed?.Invoke();

    private Node MainNode => Main ?? throw new InvalidOperationException($"{GetType().Name} on '{Node.Path}' needs its visible part");

    private void Refresh()
    {
        bool shown = IsActiveAndEnabled && MainNode.ActiveSelf;
        if (shown == _isShown) return;
        _isShown = shown;
        if (shown) OnShown();
        else OnHidden();
    }

    private IEnumerator RaiseChangedAtEndOfFrame()
    {
        yield return WaitForEndOfFrame.Instance;
        RaiseChanged();
    }
}
