using System.Numerics;
using Engine;
using Engine.UI;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// A list panel that waits below the screen's bottom edge and slides up until it stands just above the main screen's
/// bottom buttons (so they stay pressable), or, in a wide window, into a column at the left edge beside the map: a rounded panel with a title strip and a close button. Its node stays active (only its canvas is switched), so its rows live from scene start (each list row makes its card when it first comes into view).
/// </summary>
public static class SlidePanelBuilder
{
    /// <summary>What the panel leaves free at the bottom of the screen when out: the main screen's bottom buttons.</summary>
    public const float BottomReserve = 290;

    public static SlidePanel Build<TWindow>(Node parent, string name, float height, string titleKey) where TWindow : Window, new()
    {
        Node root = parent.CreateChild(name);
        RectTransform rect = root.RectTransform;
        rect.AnchorMin = new Vector2(0, 1);
        rect.AnchorMax = new Vector2(1, 1);
        rect.Pivot = new Vector2(0.5f, 0);
        rect.SizeDelta = new Vector2(-2 * ThemeSpacing.Small, height);
        rect.AnchoredPosition = new Vector2(0, ThemeRadii.Large);
        MovableSideUiAxisY mover = root.AddComponent<MovableSideUiAxisY>();
        mover.MoveType = MoveType.Up;
        mover.Offset = (int)(height + ThemeRadii.Large + BottomReserve);
        Canvas canvas = root.AddComponent<Canvas>();

        Image panel = KitControls.Panel(root, "Panel");
        panel.RectTransform.Stretch();
        Image header = KitControls.Panel(panel.Node, "Header", ThemeColors.Header, ThemeRadii.Large, shadow: false);
        header.Row(0, ThemeSpacing.HeaderHeight);
        KitControls.Text(header.Node, "Title", titleKey, ThemeFonts.Title, ThemeColors.TextLight, bold: true)
            .RectTransform.Stretch(ThemeSpacing.CloseButtonSize + ThemeSpacing.Medium, 0, ThemeSpacing.CloseButtonSize + ThemeSpacing.Medium, 0);
        Button close = KitControls.IconButton(panel.Node, "Close", "×");
        close.Place(new Vector2(1, 0), new Vector2(ThemeSpacing.CloseButtonSize, ThemeSpacing.CloseButtonSize),
            new Vector2(-ThemeSpacing.Small, (ThemeSpacing.HeaderHeight - ThemeSpacing.CloseButtonSize) / 2));
        Node content = panel.Node.CreateChild("Content");
        content.RectTransform.Stretch(ThemeSpacing.Medium, ThemeSpacing.HeaderHeight + ThemeSpacing.Medium, ThemeSpacing.Medium, ThemeSpacing.Medium);

        TWindow window = root.AddComponent<TWindow>();
        RetractableWindowAnimation animation = root.AddComponent<RetractableWindowAnimation>();
        animation.Construct(canvas, close, mover);
        window.WindowAnimation = animation;
        root.AddComponent<SlidePanelPlacement>().Construct(mover, canvas, height, BottomReserve);
        return new SlidePanel(root, window, animation, content, close);
    }
}

/// <summary>What <see cref="SlidePanelBuilder"/> made: fill <see cref="Content"/>; open through the window or its animation.</summary>
public sealed record SlidePanel(Node Root, Window Window, RetractableWindowAnimation Animation, Node Content, Button CloseButton);
