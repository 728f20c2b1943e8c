using System.Numerics;
using Engine;

namespace Game.UI;

/// <summary>
/// Keeps a centred window's panel below the balances, which draw above every window: a panel that would reach up
/// under them moves down, and one too tall for the room left is made shorter. Re-placed whenever the window changes shape.
/// </summary>
public sealed class ClearOfBalances : Component
{
    private const float _bottomMargin = 12;
    private RectTransform? _panel;
    private Vector2 _size;
    private Vector2 _position;
    private Vector2 _placedFor;

    public void Construct(RectTransform panel)
    {
        _panel = panel;
        _size = panel.SizeDelta;
        _position = panel.AnchoredPosition;
    }

    protected override void LateUpdate()
    {
        RectTransform panel = _panel ?? throw new InvalidOperationException($"ClearOfBalances on '{Node.Path}' needs Construct first");
        Vector2 area = Node.Parent?.RectTransform.Size ?? Host.Screen.Size;
        if (area == _placedFor) return;
        _placedFor = area;
        float room = area.Y - ScreenShape.BalancesBottom - _bottomMargin;
        float height = Math.Min(_size.Y, room);
        float top = (area.Y - height) / 2 + _position.Y;
        float shift = Math.Max(0, ScreenShape.BalancesBottom - top);
        panel.SizeDelta = _size with { Y = height };
        panel.AnchoredPosition = _position with { Y = _position.Y + shift };
    }

    /// <summary>Keeps every centred window under <paramref name="windows"/> clear of the balances, except the side panels.</summary>
    public static void KeepAll(Node windows)
    {
        List<MavuLibrary.UI.CenteredWindowAnimation> centred = [];
        windows.GetComponentsInChildren(centred, includeInactive: true);
        foreach (MavuLibrary.UI.CenteredWindowAnimation animation in centred)
        {
            Node root = animation.Node;
            if (root.GetComponent<SidePanelPlacement>() is not null || root.Find("Panel") is not { } panel) continue;
            root.AddComponent<ClearOfBalances>().Construct(panel.RectTransform);
        }
    }
}
