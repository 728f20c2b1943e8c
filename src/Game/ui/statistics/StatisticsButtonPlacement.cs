using System.Numerics;
using Engine;

namespace Game.UI;

/// <summary>
/// Keeps the statistics button clear of the side panels: in a wide window it stands in the top-left corner above
/// where the panels start; in a narrow one, where windows cover the map, below the balances. Re-placed whenever the
/// window changes shape.
/// </summary>
public sealed class StatisticsButtonPlacement : Component
{
    public const float Size = 150;
    private const float _wideTop = (ScreenShape.PanelTop - Size) / 2;
    private float _narrowTop;
    private Vector2 _placedFor;

    /// <param name="narrowTop">The button's distance from the top in a narrow window.</param>
    public void Construct(float narrowTop) => _narrowTop = narrowTop;

    protected override void Awake() => Place();

    protected override void LateUpdate() => Place();

    private void Place()
    {
        Vector2 area = Node.Parent?.RectTransform.Size ?? Host.Screen.Size;
        if (area == _placedFor) return;
        _placedFor = area;
        RectTransform rect = RectTransform;
        float top = ScreenShape.IsWide(area) ? _wideTop : _narrowTop;
        rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, top);
    }
}
