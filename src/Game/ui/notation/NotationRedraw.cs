using Engine;

namespace Game.UI;

/// <summary>On a change of notation, every active <see cref="IAmountView"/> of the loaded scenes writes its amounts again.</summary>
public sealed class NotationRedraw : Component
{
    private readonly List<IAmountView> _views = [];
    private Action? _redraw;

    protected override void OnEnable()
    {
        _redraw ??= Redraw;
        LargeNumberText.NotationChanged += _redraw;
    }

    protected override void OnDisable()
    {
        if (_redraw is not null) LargeNumberText.NotationChanged -= _redraw;
    }

    private void Redraw()
    {
        _views.Clear();
        Node.Scene.FindObjectsOfType(_views);
        foreach (IAmountView view in _views)
        {
            if (view is Component { IsActiveAndEnabled: true }) view.RenderAmounts();
        }
        _views.Clear();
    }
}
