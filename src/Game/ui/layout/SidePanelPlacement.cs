using System.Numerics;
using Engine;
using Engine.UI;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// Shows a centred window as a side panel in a wide window: the panel stands at the left edge under the balances,
/// without the veil, so the map beside it stays visible and takes clicks, and the main screen keeps drawing. In a
/// narrow window the window keeps its phone layout. Re-placed whenever the window changes shape.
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

    protected override void Awake() => Place();

    protected override void LateUpdate() => Place();

    private void Place()
    {
        RectTransform panel = _panel ?? throw new InvalidOperationException($"SidePanelPlacement on '{Node.Path}' needs Construct first");
        Vector2 area = InterfaceSize();
        if (area == _placedFor) return;
        _placedFor = area;
        bool wide = ScreenShape.IsWide(area);
        IsSidePanel = wide;
        _veil?.SetActive(!wide);
        if (wide)
        {
            float height = Math.Min(_narrowSize.Y, area.Y - ScreenShape.PanelTop - ScreenShape.PanelMargin);
            Vector2 size = new(_narrowSize.X, height);
            panel.AnchorMin = Vector2.Zero;
            panel.AnchorMax = Vector2.Zero;
            panel.Pivot = new Vector2(0.5f, 0.5f);
            panel.SizeDelta = size;
            panel.AnchoredPosition = new Vector2(ScreenShape.PanelMargin, ScreenShape.PanelTop) + size / 2;
        }
        else
        {
            panel.SetAnchor(new Vector2(0.5f, 0.5f), _narrowSize);
        }
        if (_switcher is not null) _switcher.Enabled = !wide;
        if (wide && _screen is not null) _screen.Enabled = true;
    }

    private Vector2 InterfaceSize() => Node.Parent?.RectTransform.Size ?? Host.Screen.Size;
}
