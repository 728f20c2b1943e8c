using System.Numerics;
using Engine;
using Game.UI;
using MavuLibrary.UI;

namespace Game.Tutorial;

/// <summary>
/// Keeps the tutorial's dialog off what it asks for: the dialog stands in the other half of the screen from the
/// hand's target (at the bottom when the target is in the upper half, under the balances when it is in the lower
/// half), and never wider than a comfortable line in a wide window.
/// </summary>
public sealed class TutorialDialogPlacement : Component
{
    public const float DialogHeight = 300;
    public const float MaxWidth = 1100;

    private IReadOnlyList<Node> _dialogs = [];
    private TutorialHint? _hint;

    public void Construct(IReadOnlyList<Node> dialogs, TutorialHint hint)
    {
        _dialogs = dialogs;
        _hint = hint;
    }

    protected override void LateUpdate()
    {
        Vector2? target = _hint?.TargetScreenPoint;
        bool atTop = target is { } point && point.Y > Host.Screen.Height / 2;
        float width = Math.Min(RectTransform.Size.X - 2 * ThemeSpacing.Medium, MaxWidth);
        for (int i = 0; i < _dialogs.Count; i++)
        {
            if (_dialogs[i].ActiveSelf) Place(_dialogs[i].RectTransform, atTop, width);
        }
    }

    private static void Place(RectTransform rect, bool atTop, float width)
    {
        float edge = atTop ? 0 : 1;
        rect.AnchorMin = new Vector2(0.5f, edge);
        rect.AnchorMax = new Vector2(0.5f, edge);
        rect.Pivot = new Vector2(0.5f, atTop ? 0 : 1);
        rect.SizeDelta = new Vector2(width, DialogHeight);
        rect.AnchoredPosition = new Vector2(0, atTop ? ScreenShape.PanelTop : -ThemeSpacing.Large - DialogHeight);
    }
}
