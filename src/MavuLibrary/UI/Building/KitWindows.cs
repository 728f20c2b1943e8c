using System.Numerics;
using Engine;
using Engine.UI;

namespace MavuLibrary.UI;

/// <summary>
/// Builds hidden windows in the kit's look: a veil that dims and blocks the screen behind, a rounded panel with a
/// title strip and a round close button, and the chosen animation. A tap on the veil closes the window too.
/// </summary>
public static class KitWindows
{
    /// <summary>A pop-up that grows out of the centre.</summary>
    public static WindowParts Centered(Node parent, string name, Vector2 panelSize, string? titleKey)
    {
        WindowFrame frame = BuildFrame(parent, name, panelSize, titleKey);
        CenteredWindowAnimation animation = frame.Root.AddComponent<CenteredWindowAnimation>();
        animation.Construct(frame.Panel.RectTransform, frame.Group, frame.Block, frame.Close, frame.Veil);
        return frame.Finish(animation);
    }

    /// <summary>A window that fades in and out.</summary>
    public static WindowParts Emergence(Node parent, string name, Vector2 panelSize, string? titleKey)
    {
        WindowFrame frame = BuildFrame(parent, name, panelSize, titleKey);
        EmergenceWindowAnimation animation = frame.Root.AddComponent<EmergenceWindowAnimation>();
        animation.Construct(frame.Group, frame.Block, frame.Close);
        frame.Veil.OnClick.AddListener(animation.Close);
        return frame.Finish(animation);
    }

    /// <summary>A window that appears and disappears at once.</summary>
    public static WindowParts Instant(Node parent, string name, Vector2 panelSize, string? titleKey)
    {
        WindowFrame frame = BuildFrame(parent, name, panelSize, titleKey);
        InstantWindowAnimation animation = frame.Root.AddComponent<InstantWindowAnimation>();
        animation.Construct(frame.Close);
        frame.Veil.OnClick.AddListener(animation.Close);
        return frame.Finish(animation);
    }

    /// <summary>A window that appears and disappears at once after a short wait.</summary>
    public static WindowParts WithPause(Node parent, string name, Vector2 panelSize, string? titleKey, float openPause = 0.01f, float closedPause = 0.01f)
    {
        WindowFrame frame = BuildFrame(parent, name, panelSize, titleKey);
        WithPauseWindowAnimation animation = frame.Root.AddComponent<WithPauseWindowAnimation>();
        animation.Construct(frame.Close, openPause, closedPause);
        frame.Veil.OnClick.AddListener(animation.Close);
        return frame.Finish(animation);
    }

    /// <summary>
    /// A panel of <paramref name="height"/> waiting just past the bottom (<see cref="MoveType.Up"/>) or top
    /// (<see cref="MoveType.Down"/>) edge, sliding out by its own height. It draws on its own canvas only while out.
    /// </summary>
    public static WindowParts SlideVertical(Node parent, string name, float height, string? titleKey, MoveType moveType)
    {
        Node root = parent.CreateChild(name);
        RectTransform rect = root.RectTransform;
        float edge = moveType == MoveType.Up ? 1f : 0f;
        rect.AnchorMin = new Vector2(0, edge);
        rect.AnchorMax = new Vector2(1, edge);
        rect.Pivot = new Vector2(0.5f, 1f - edge);
        rect.SizeDelta = new Vector2(-2 * ThemeSpacing.Medium, height);
        rect.AnchoredPosition = new Vector2(0, moveType == MoveType.Up ? ThemeRadii.Large : -ThemeRadii.Large);
        MovableSideUiAxisY mover = root.AddComponent<MovableSideUiAxisY>();
        mover.MoveType = moveType;
        mover.Offset = (int)(height + ThemeRadii.Large);
        return BuildSlide(root, titleKey, mover);
    }

    /// <summary>A panel of <paramref name="width"/> waiting past the left edge, sliding in by its own width.</summary>
    public static WindowParts SlideHorizontal(Node parent, string name, float width, string? titleKey)
    {
        Node root = parent.CreateChild(name);
        RectTransform rect = root.RectTransform;
        rect.AnchorMin = new Vector2(0, 0);
        rect.AnchorMax = new Vector2(0, 1);
        rect.Pivot = new Vector2(1, 0.5f);
        rect.SizeDelta = new Vector2(width, -2 * ThemeSpacing.Large * 4);
        MovableSideUIAxisX mover = root.AddComponent<MovableSideUIAxisX>();
        return BuildSlide(root, titleKey, mover);
    }

    private static WindowParts BuildSlide(Node root, string? titleKey, MovableSideUI mover)
    {
        Canvas canvas = root.AddComponent<Canvas>();
        Image panel = KitControls.Panel(root, "Panel");
        panel.RectTransform.Stretch();
        Button close = AddTitleAndClose(panel.Node, titleKey);
        Node content = AddContent(panel.Node);
        Window window = root.AddComponent<Window>();
        RetractableWindowAnimation animation = root.AddComponent<RetractableWindowAnimation>();
        animation.Construct(canvas, close, mover);
        return new WindowParts(root, window, animation, panel.Node, content, close);
    }

    private static WindowFrame BuildFrame(Node parent, string name, Vector2 panelSize, string? titleKey)
    {
        Node root = parent.CreateChild(name);
        root.RectTransform.Stretch();
        CanvasGroup group = root.AddComponent<CanvasGroup>();

        Image veilImage = KitControls.Panel(root, "Veil", ThemeColors.Dim, radius: 0, shadow: false);
        veilImage.RectTransform.Stretch();
        Button veil = veilImage.Node.AddComponent<Button>();

        Image panel = KitControls.Panel(root, "Panel");
        panel.RectTransform.SetAnchor(new Vector2(0.5f, 0.5f), panelSize);
        Button close = AddTitleAndClose(panel.Node, titleKey);
        Node content = AddContent(panel.Node);

        Image blockImage = KitControls.Panel(root, "Block", ThemeColors.Transparent, radius: 0, shadow: false);
        blockImage.RectTransform.Stretch();
        blockImage.Node.SetActive(false);

        Window window = root.AddComponent<Window>();
        root.SetActive(false);
        return new WindowFrame(root, window, group, veil, panel.Node, content, close, blockImage.Node);
    }

    private static Button AddTitleAndClose(Node panel, string? titleKey)
    {
        Image header = KitControls.Panel(panel, "Header", ThemeColors.Header, ThemeRadii.Large, shadow: false);
        header.Row(0, ThemeSpacing.HeaderHeight);
        KitControls.Text(header.Node, "Title", titleKey, ThemeFonts.Title, ThemeColors.TextLight, bold: true)
            .RectTransform.Stretch(ThemeSpacing.CloseButtonSize + ThemeSpacing.Medium, 0, ThemeSpacing.CloseButtonSize + ThemeSpacing.Medium, 0);
        Button close = KitControls.IconButton(panel, "Close", "×");
        close.Place(new Vector2(1, 0), new Vector2(ThemeSpacing.CloseButtonSize, ThemeSpacing.CloseButtonSize),
            new Vector2(-ThemeSpacing.Small, (ThemeSpacing.HeaderHeight - ThemeSpacing.CloseButtonSize) / 2));
        return close;
    }

    private static Node AddContent(Node panel)
    {
        Node content = panel.CreateChild("Content");
        content.RectTransform.Stretch(ThemeSpacing.Medium, ThemeSpacing.HeaderHeight + ThemeSpacing.Medium, ThemeSpacing.Medium, ThemeSpacing.Medium);
        return content;
    }
}
