/*
 * Lays out one settings row, a label on the left and a switch on the right, and connects the
 * switch to the motion settings through a ReduceMotionToggle on the row.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>Builds the settings row "Reduce motion" with its toggle, at a given top and height inside the window's content.</summary>
public static class ReduceMotionRow
{
    public const string Key = "ui.reduce_motion";
    private static readonly Vector2 _toggleSize = new(190, 100);

    public static ReduceMotionToggle Build(Node content, MotionSettings motion, float top, float height)
    {
        Image row = KitControls.Panel(content, "ReduceMotion", ThemeColors.PanelInset, ThemeRadii.Medium, shadow: false);
        row.Row(top, height);
        // The right inset is the toggle's 190 plus a Medium on either side of it.
        KitControls.Text(row.Node, "Label", Key, ThemeFonts.Body, ThemeColors.TextDark, bold: true, HorizontalAlignment.Left)
            .RectTransform.Stretch(ThemeSpacing.Medium, 0, _toggleSize.X + 2 * ThemeSpacing.Medium, 0);
        ToggleParts toggle = KitToggles.Toggle(row.Node, "Toggle");
        toggle.Button.Place(new Vector2(1, 0.5f), _toggleSize, new Vector2(-ThemeSpacing.Medium, 0));
        ReduceMotionToggle component = row.Node.AddComponent<ReduceMotionToggle>();
        // The toggle's Awake and OnEnable use these parts without a null check, so they must be
        // set before either runs.
        component.Construct(motion, toggle.Button, toggle.State);
        return component;
    }
}
