using System.Numerics;
using Engine;
using Engine.UI;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// Shows a centred window as a side panel in a wide window: the panel stands at the left edge under the balances,
/// without the veil, so the map beside it stays visible and takes clicks, and the main screen keeps drawing. In a
/// narrow window the window keeps its phone layout, below the balances. A panel too tall for the room is shown
/// smaller as a whole. Re-placed whenever the window changes shape.
/// </summary>
public sealed class SidePanelPlacement : Component
{
    private RectTransform? _panel;
    private Node? _veil;
    private CanvasWindowSwitcher? _switcher;
    private Canvas? _screen;
    private Vector2 _narrowSize;
    private Vector2 _placedFor;

    public bool IsSidePanel { get; private set; }

    /// <param name="panel">The window's panel, centred by its builder.</param>
    /// <param name="veil">The dimming veil, hidden in a wide window.</param>
    /// <param name="switcher">What stops drawing the main screen behind the window, off in a wide window.</param>
    /// <param name="screen">The main screen's canvas.</param>
    public void Construct(RectTransform panel, Node veil, CanvasWindowSwitcher? switcher, Canvas? screen)
    {
        _panel = panel;
        _veil = veil;
        _switcher = switcher;
        _screen = screen;
        _narrowSize = panel.SizeDelta;
    }

    protected override void Awake()
    {
        Place();
        // placed again before each opening, so that the grow runs to the fitted size
        Animation.Opening += PlaceBeforeOpening;
    }

    protected override void LateUpdate() => Place();

    protected override void OnDestroy() => Animation.Opening -= PlaceBeforeOpening;

    private CenteredWindowAnimation Animation => GetComponent<CenteredWindowAnimation>()
        ?? throw new InvalidOperationException($"SidePanelPlacement on '{Node.Path}' needs the window's centred animation");

    private void PlaceBeforeOpening()
    {
        _placedFor = default;
        Place();
    }

    private void Place()
    {
        RectTransform panel = _panel ?? throw new InvalidOperationException($"SidePanelPlacement on '{Node.Path}' needs Construct first");
        Vector2 area = InterfaceSize();
        if (area == _placedFor) return;
        _placedFor = area;
        bool wide = ScreenShape.IsWide(area);
        IsSidePanel = wide;
        _veil?.SetActive(!wide);
        CenteredWindowAnimation animation = Animation;
        if (wide)
        {
            // A panel taller than the room is shown smaller as a whole, so its pages keep their layout.
            float fit = Math.Clamp((area.Y - ScreenShape.PanelTop - ScreenShape.PanelMargin) / _narrowSize.Y, 0.1f, 1f);
            animation.RestScale = fit;
            panel.AnchorMin = Vector2.Zero;
            panel.AnchorMax = Vector2.Zero;
            panel.Pivot = new Vector2(0.5f, 0.5f);
            panel.SizeDelta = _narrowSize;
            panel.AnchoredPosition = new Vector2(ScreenShape.PanelMargin, ScreenShape.PanelTop) + _narrowSize * fit / 2;
        }
        else
        {
            panel.SetAnchor(new Vector2(0.5f, 0.5f), _narrowSize);
            panel.AnchoredPosition = ClearOfBalances.Place(area, _narrowSize, Vector2.Zero, Vector2.Zero, animation);
        }
        if (_switcher is not null) _switcher.Enabled = !wide;
        if (wide && _screen is not null) _screen.Enabled = true;
    }

    private Vector2 InterfaceSize() => Node.Parent?.RectTransform.Size ?? Host.Screen.Size;
}
