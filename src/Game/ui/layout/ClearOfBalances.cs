using System.Numerics;
using Engine;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// Keeps a centred window's panel below the balances, which draw above every window: a panel that would reach up
/// under them moves down, and one too large for the room left (a short window, a large interface scale) is shown
/// smaller as a whole, so its contents keep their layout. Re-placed whenever the window changes shape.
/// </summary>
public sealed class ClearOfBalances : Component
{
    private const float _margin = 12;
    private RectTransform? _panel;
    private CenteredWindowAnimation? _animation;
    private Vector2 _size;
    private Vector2 _position;
    private Vector2 _placedFor;

    public void Construct(RectTransform panel, CenteredWindowAnimation animation)
    {
        _panel = panel;
        _animation = animation;
        _size = panel.SizeDelta;
        _position = panel.AnchoredPosition;
        // placed before each opening too, so that the grow runs to the fitted size
        animation.Opening += PlaceNow;
    }

    protected override void LateUpdate()
    {
        if (Area() != _placedFor) PlaceNow();
    }

    protected override void OnDestroy()
    {
        if (_animation is not null) _animation.Opening -= PlaceNow;
    }

    private Vector2 Area() => Node.Parent?.RectTransform.Size ?? Host.Screen.Size;

    private void PlaceNow()
    {
        RectTransform panel = _panel ?? throw new InvalidOperationException($"ClearOfBalances on '{Node.Path}' needs Construct first");
        _placedFor = Area();
        Vector2 companions = panel.Node.GetComponent<CompanionExtent>()?.Extent ?? Vector2.Zero;
        panel.AnchoredPosition = Place(_placedFor, _size, companions, _position, _animation!);
    }

    /// <summary>
    /// The fitted scale goes to the animation; returns the panel's anchored position (centre-anchored, y down). The
    /// panel and the companions that reach <paramref name="companions"/> past its right or bottom edge are fitted as
    /// one group; <paramref name="position"/> is the panel's place with that group centred.
    /// </summary>
    public static Vector2 Place(Vector2 area, Vector2 size, Vector2 companions, Vector2 position, CenteredWindowAnimation animation)
    {
        Vector2 group = size + companions;
        float fit = Math.Min(1, Math.Min((area.Y - ScreenShape.BalancesBottom - _margin) / group.Y, (area.X - 2 * _margin) / group.X));
        fit = Math.Max(0.1f, fit);
        animation.RestScale = fit;
        Vector2 groupCentre = position + companions / 2;
        float top = Math.Max(ScreenShape.BalancesBottom, (area.Y - group.Y * fit) / 2 + groupCentre.Y);
        float left = (area.X - group.X * fit) / 2 + groupCentre.X;
        return new Vector2(left + fit * size.X / 2 - area.X / 2, top + fit * size.Y / 2 - area.Y / 2);
    }

    /// <summary>Keeps every centred window under <paramref name="windows"/> clear of the balances, except the side panels.</summary>
    public static void KeepAll(Node windows)
    {
        List<CenteredWindowAnimation> centred = [];
        windows.GetComponentsInChildren(centred, includeInactive: true);
        foreach (CenteredWindowAnimation animation in centred)
        {
            Node root = animation.Node;
            if (root.GetComponent<SidePanelPlacement>() is not null || root.Find("Panel") is not { } panel) continue;
            root.AddComponent<ClearOfBalances>().Construct(panel.RectTransform, animation);
        }
    }
}
