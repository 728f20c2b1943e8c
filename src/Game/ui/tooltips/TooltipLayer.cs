/*
 * Builds the canvas, panel and wrapping label for tooltips, then hands the panel and label to a
 * TooltipPresenter, which hides the panel until a tooltip is due.
 */
using System.Numerics;
using Engine;
using Engine.Scenes;
using Engine.UI;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>The tooltips' own canvas above everything else, with one panel that the presenter fills and moves.</summary>
public static class TooltipLayer
{
    public const int SortOrder = 1000;
    public static readonly Vector2 PanelSize = new(760, 170);

    public static TooltipPresenter Build(Scene scene)
    {
        Node root = KitScreen.Canvas(scene, "Tooltips", SortOrder);
        Image panel = KitControls.Panel(root, "Tooltip", ThemeColors.TextDark, ThemeRadii.Small);
        // Neither panel nor label may catch the pointer, or the tooltip would become the pointer's
        // target and hide itself.
        panel.RaycastTarget = false;
        RectTransform rect = panel.RectTransform;
        // Place writes AnchoredPosition as an offset from the canvas corner, which holds only with
        // anchors and pivot at zero.
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.SizeDelta = PanelSize;
        Label label = KitControls.Label(panel.Node, "Text", ThemeFonts.Small, ThemeColors.TextLight, alignment: HorizontalAlignment.Left);
        label.RaycastTarget = false;
        label.WordWrap = true;
        label.RectTransform.Stretch(ThemeSpacing.Small, ThemeSpacing.Tight, ThemeSpacing.Small, ThemeSpacing.Tight);
        TooltipPresenter presenter = root.AddComponent<TooltipPresenter>();
        presenter.Construct(rect, label);
        return presenter;
    }
}
