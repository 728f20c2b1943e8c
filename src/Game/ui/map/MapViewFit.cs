using System.Numerics;
using Engine;
using Engine.Mathematics;
using Engine.UI;
using Engine.World;

namespace Game.UI;

/// <summary>
/// Fits the camera to the part of the window that the interface leaves free: the map's column is centred between the
/// side buttons and any open side panel and is never wider than that gap, and the camera's vertical bounds let the
/// first row come to rest under the top bar and the last row above the bottom buttons. The wheel zooms by a factor
/// of that fit, so a resized window keeps the player's zoom.
/// </summary>
public sealed class MapViewFit : Component
{
    /// <summary>Half the width of the map's pictures and names around the road's centre line, with a little air.</summary>
    public const float HalfWidth = MapLayout.ColumnStep + 0.78f + 0.3f;

    /// <summary>How much of the map the fit shows at zoom 1, in world units of height (about three and a half rows).</summary>
    public const float FitHeight = 9.5f;

    public const float MinZoom = 0.6f;
    public const float MaxZoom = 2f;
    private const float _wheelStep = 1.12f;
    // above the first row: its buildings, which rise over their pads, and the market by the railway
    private const float _rowAbove = 1.6f + 0.5f + 0.1f;
    private const float _rowBelow = 0.78f + 0.2f + 0.3f;
    private const float _air = 12f;

    private readonly List<RectTransform> _top = [];
    private readonly List<RectTransform> _bottom = [];
    private readonly List<Node> _sides = [];
    private readonly List<RectTransform> _panels = [];
    private Camera2D? _camera;
    private float _firstRowTop;
    private float _lastRowBottom;
    private bool _placed;
    private bool _atTop = true;
    private float _lastY;

    /// <summary>The player's zoom: 1 is the fit, larger shows the map bigger.</summary>
    public float Zoom { get; private set; } = 1f;

    /// <summary>The screen rectangle the interface leaves to the map, by the last layout.</summary>
    public Rect FreeArea { get; private set; }

    /// <summary>Screen pixels per world unit of the last fit.</summary>
    public float PixelsPerUnit { get; private set; }

    /// <summary>The camera's vertical range of the last fit: (lowest, highest).</summary>
    public Vector2 VerticalRange { get; private set; }

    public void Construct(Camera2D camera, MapLayout layout)
    {
        _camera = camera;
        _firstRowTop = layout.Top + _rowAbove;
        _lastRowBottom = layout.Bottom - _rowBelow;
    }

    /// <summary>A bar along the top edge: the map starts below it.</summary>
    public void ReserveTop(RectTransform bar) => _top.Add(bar);

    /// <summary>A bar along the bottom edge: the map ends above it.</summary>
    public void ReserveBottom(RectTransform bar) => _bottom.Add(bar);

    /// <summary>A button at a side edge, or a column whose shown children stand at one: the map keeps clear of it.</summary>
    public void ReserveSide(Node buttonOrColumn) => _sides.Add(buttonOrColumn);

    /// <summary>A side panel: while it is shown (and its own canvas, if any, draws), the map moves over beside it.</summary>
    public void ReserveSidePanel(RectTransform panel) => _panels.Add(panel);

    public void SetZoom(float zoom) => Zoom = Math.Clamp(zoom, MinZoom, MaxZoom);

    protected override void Update()
    {
        float wheel = Input.Wheel;
        // A wheel turned over a list scrolls the list, not the map.
        if (wheel != 0 && !Host.EventSystem.IsPointerOverUI()) SetZoom(Zoom * MathF.Pow(_wheelStep, wheel));
    }

    protected override void LateUpdate() => Fit();

    /// <summary>Places the camera for the interface as last laid out.</summary>
    public void Fit()
    {
        if (_placed && _camera is not null && _camera.Position.Y != _lastY) _atTop = false;
        Camera2D camera = _camera ?? throw new InvalidOperationException($"MapViewFit on '{Node.Path}' needs Construct first");
        Vector2 screen = Host.Screen.Size;
        if (screen.X <= 0 || screen.Y <= 0) return;
        Rect free = WithBottomBars(FindFreeArea(screen));
        float ppu = Scale(free);
        FreeArea = free;
        PixelsPerUnit = ppu;
        camera.OrthographicSize = screen.Y / (2 * ppu);

        float x = (screen.X / 2 - free.Center.X) / ppu;
        float highest = _firstRowTop - (screen.Y / 2 - free.Top) / ppu;
        float lowest = _lastRowBottom + (free.Bottom - screen.Y / 2) / ppu;
        if (lowest > highest) lowest = highest = (lowest + highest) / 2;
        VerticalRange = new Vector2(lowest, highest);
        // The view starts with the first row under the top bar and stays there through changes of the layout until
        // the player moves it.
        float y = !_placed || _atTop ? highest : Math.Clamp(camera.Position.Y, lowest, highest);
        _placed = true;
        camera.Position = new Vector2(x, y);
        _lastY = y;
    }

    /// <summary>
    /// Makes room for the bottom bars where they stand under the map's column: the map ends above them or, when that
    /// leaves it larger (a wide window, where they stand in a corner), moves aside from them.
    /// </summary>
    private Rect WithBottomBars(Rect free)
    {
        Rect? bars = null;
        foreach (RectTransform bar in _bottom)
        {
            if (!bar.Node.IsLive || bar.LayoutFrame == 0) continue;
            Rect rect = bar.ScreenRect;
            bars = bars is { } union
                ? new Rect(Math.Min(union.X, rect.X), Math.Min(union.Y, rect.Y), 0, 0) with
                {
                    Width = Math.Max(union.Right, rect.Right) - Math.Min(union.X, rect.X),
                    Height = Math.Max(union.Bottom, rect.Bottom) - Math.Min(union.Y, rect.Y),
                }
                : rect;
        }
        if (bars is not { } area) return free;
        float span = HalfWidth * Scale(free);
        if (area.Right <= free.Center.X - span || area.Left >= free.Center.X + span || area.Top >= free.Bottom) return free;

        Rect above = free with { Height = Math.Max(1, area.Top - _air - free.Top) };
        Rect beside = area.Center.X > free.Center.X
            ? free with { Width = Math.Max(1, area.Left - _air - free.Left) }
            : new Rect(area.Right + _air, free.Top, Math.Max(1, free.Right - area.Right - _air), free.Height);
        return Scale(beside) > Scale(above) ? beside : above;
    }

    /// <summary>Screen pixels per world unit in <paramref name="free"/>: the fit times the zoom, never wider than the gap.</summary>
    private float Scale(Rect free)
    {
        float widest = free.Width / (2 * HalfWidth);
        float fit = Math.Min(widest, free.Height / FitHeight);
        return Math.Max(0.001f, Math.Min(fit * Zoom, widest));
    }

    private Rect FindFreeArea(Vector2 screen)
    {
        float top = 0, bottom = screen.Y, left = 0, right = screen.X;
        foreach (RectTransform bar in _top)
        {
            if (bar.Node.IsLive && bar.LayoutFrame > 0) top = Math.Max(top, bar.ScreenRect.Bottom + _air);
        }
        foreach (RectTransform panel in _panels)
        {
            if (!panel.Node.IsLive || panel.Node.GetComponent<Canvas>() is { Enabled: false } || panel.LayoutFrame == 0) continue;
            Rect rect = panel.ScreenRect;
            // Only a panel standing in the window's upper part beside the map moves it; one sliding up from the bottom does not.
            if (rect.Height > 0 && rect.Top < screen.Y / 2 && rect.Right < screen.X / 2 + 1) left = Math.Max(left, rect.Right + _air);
        }
        foreach (Node side in _sides) ReserveSideRects(side, screen, ref left, ref right);
        if (right - left < 1) right = left + 1;

        if (bottom - top < 1) bottom = top + 1;
        return new Rect(left, top, right - left, bottom - top);
    }

    private static void ReserveSideRects(Node node, Vector2 screen, ref float left, ref float right)
    {
        if (!node.IsLive) return;
        if (node.GetComponent<Button>() is null)
        {
            IReadOnlyList<Node> children = node.Children;
            for (int i = 0; i < children.Count; i++)
            {
                if (children[i].GetComponent<Button>() is not null) ReserveSideRects(children[i], screen, ref left, ref right);
            }
            return;
        }
        Rect rect = node.RectTransform.ScreenRect;
        if (node.RectTransform.LayoutFrame == 0 || rect.Width <= 0) return;
        if (rect.Center.X > screen.X / 2) right = Math.Min(right, rect.Left - _air);
        else left = Math.Max(left, rect.Right + _air);
    }
}
