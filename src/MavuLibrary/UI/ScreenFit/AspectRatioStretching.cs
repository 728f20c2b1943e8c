using System.Numerics;
using Engine;

namespace MavuLibrary.UI;

/// <summary>
/// Fits the interface laid out for the 1097.143 × 2560 reference screen to the window: the root is scaled by
/// reference shape / screen shape (between 0.1 and 1.2) and sized so that, scaled, it fills its parent. Rectangles
/// listed as permanent keep their on-screen height. A resized window, or a new interface scale, is re-fitted in the same frame.
/// </summary>
public sealed class AspectRatioStretching : Component
{
    /// <summary>The reference width and height.</summary>
    public static readonly Vector2 ReferenceResolution = new(1097.143f, 2560f);

    private const float _minimumScale = 0.1f;
    private const float _maximumScale = 1.2f;

    private readonly List<(RectTransform Rect, float Height)> _permanentItems = [];
    private Vector2 _fittedScreen;
    private float _fittedInterfaceScale;

    /// <summary>Screen height / screen width of the last fit.</summary>
    public float Resolution { get; private set; }

    public float Scale { get; private set; } = 1f;

    /// <summary>The interface scale for a screen of <paramref name="resolution"/> = height / width.</summary>
    public static float ScaleFor(double resolution)
    {
        double reference = Math.Round(ReferenceResolution.Y / (double)ReferenceResolution.X, 3, MidpointRounding.ToEven);
        double screen = Math.Round(resolution, 3, MidpointRounding.ToEven);
        if (screen <= 0) return 1f;
        return Math.Clamp((float)(reference / screen), _minimumScale, _maximumScale);
    }

    /// <summary>Keeps <paramref name="rect"/>'s on-screen height whatever the scale (a bar at the screen's edge).</summary>
    public void AddPermanentItem(RectTransform rect) => _permanentItems.Add((rect, rect.SizeDelta.Y));

    protected override void Awake() => Fit();

    protected override void LateUpdate()
    {
        if (Host.Screen.Size != _fittedScreen || Host.Screen.InterfaceScale != _fittedInterfaceScale) Fit();
    }

    private void Fit()
    {
        Vector2 screen = Host.Screen.Size;
        _fittedScreen = screen;
        _fittedInterfaceScale = Host.Screen.InterfaceScale;
        Resolution = screen.X > 0 ? screen.Y / screen.X : ReferenceResolution.Y / ReferenceResolution.X;
        Scale = ScaleFor(Resolution);

        RectTransform rect = RectTransform;
        Vector2 parent = Node.Parent?.RectTransform.Size ?? screen;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.AnchoredPosition = Vector2.Zero;
        rect.SizeDelta = parent * (1f / Scale - 1f);
        rect.LocalScale = new Vector2(Scale, Scale);

        foreach ((RectTransform item, float height) in _permanentItems)
        {
            item.SizeDelta = item.SizeDelta with { Y = height / Scale };
        }
    }
}
