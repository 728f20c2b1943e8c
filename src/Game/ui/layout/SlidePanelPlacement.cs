using System.Numerics;
using Engine;
using Engine.UI;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// Stands a slide-up list panel at the left edge in a wide window (a column from under the balances to the bottom,
/// the map live beside it); in a narrow window it keeps the phone layout across the screen above the bottom buttons.
/// Re-placed whenever the window changes shape; a panel that is out stays out at its new place.
/// </summary>
public sealed class SlidePanelPlacement : Component
{
    private MovableSideUiAxisY? _mover;
    private Canvas? _canvas;
    private float _narrowHeight;
    private float _bottomReserve;
    private Vector2 _placedFor;

    public void Construct(MovableSideUiAxisY mover, Canvas canvas, float narrowHeight, float bottomReserve)
    {
        _mover = mover;
        _canvas = canvas;
        _narrowHeight = narrowHeight;
        _bottomReserve = bottomReserve;
    }

    protected override void Start() => Place();

    protected override void LateUpdate() => Place();

    private void Place()
    {
        MovableSideUiAxisY mover = _mover ?? throw new InvalidOperationException($"SlidePanelPlacement on '{Node.Path}' needs Construct first");
        Vector2 area = Node.Parent?.RectTransform.Size ?? Host.Screen.Size;
        if (area == _placedFor) return;
        _placedFor = area;
        RectTransform rect = RectTransform;
        float hidden = ThemeRadii.Large;
        int offset;
        if (ScreenShape.IsWide(area))
        {
            float height = area.Y - ScreenShape.PanelTop - ScreenShape.PanelMargin;
            rect.AnchorMin = new Vector2(0, 1);
            rect.AnchorMax = new Vector2(0, 1);
            rect.Pivot = new Vector2(0, 0);
            rect.SizeDelta = new Vector2(ScreenShape.PanelWidth, height);
            offset = (int)(height + ThemeRadii.Large + ScreenShape.PanelMargin);
        }
        else
        {
            rect.AnchorMin = new Vector2(0, 1);
            rect.AnchorMax = new Vector2(1, 1);
            rect.Pivot = new Vector2(0.5f, 0);
            // never taller than the room under the balances (a short window, a large interface scale)
            float height = Math.Min(_narrowHeight, area.Y - ScreenShape.BalancesBottom - _bottomReserve);
            rect.SizeDelta = new Vector2(-2 * ThemeSpacing.Small, height);
            offset = (int)(height + ThemeRadii.Large + _bottomReserve);
        }
        mover.Rebase(hidden, offset);
        bool isOut = _canvas is { Enabled: true };
        float x = ScreenShape.IsWide(area) ? ScreenShape.PanelMargin : 0;
        rect.AnchoredPosition = new Vector2(x, isOut ? mover.PositionMoving.Y : hidden);
    }
}
