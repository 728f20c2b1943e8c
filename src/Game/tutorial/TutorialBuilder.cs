/*
 * Builds the tutorial's node tree and connects its components, but starts nothing: the guided
 * upgrade begins when the returned view's initializer is given the game state. Dialogs and hand
 * are created hidden, and FirstFactoryUpgrade shows them stage by stage. The same dialog list and
 * hint go to the placement component, the upgrade's targets and the view, so all of them act on
 * the same nodes.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.Tutorial;

/// <summary>
/// Lays out the tutorial on its own canvas above the windows: a light veil that lets taps through, the five dialogs
/// (in the half of the screen away from what they point at) and the pointing hand; and wires the guided upgrade to the scene's map and factory window.
/// </summary>
public static class TutorialBuilder
{
    public const int SortOrder = 900;
    /// <summary>
    /// Must cover the dialog indexes 0 to 4 that FirstFactoryUpgrade uses.
    /// </summary>
    public const int DialogCount = 5;
    private const string _dialogKeyFormat = "tutorial.dialog.{0}";
    private static readonly Engine.Mathematics.Color32 _veil = new(0x0E, 0x1D, 0x2E, 0x40);

    public static TutorialView Build(Scene scene, TutorialSceneParts parts, Func<string, (string Text, FontStyle Font)> icon)
    {
        (Node canvas, Node fitted) = KitScreen.Layers(scene, "TutorialCanvas", SortOrder);
        Node root = fitted.CreateChild("Tutorial");
        root.RectTransform.Stretch();
        // Set on the common root, so that the veil, the dialogs and the hand all let taps reach
        // the map and the factory window below.
        root.AddComponent<CanvasGroup>().BlocksRaycasts = false;

        Image dim = KitControls.Panel(root, "Dim", _veil, radius: 0, shadow: false);
        dim.RectTransform.Stretch();
        List<Node> dialogs = new(DialogCount);
        for (int i = 1; i <= DialogCount; i++) dialogs.Add(BuildDialog(root, i));
        TutorialHint hint = BuildHint(root, icon("tap"));
        root.AddComponent<TutorialDialogPlacement>().Construct(dialogs, hint);

        // The tap handler has a node of its own, which TutorialInitializer destroys by itself when
        // the tutorial finishes.
        TutorialTapResourceMap tap = root.CreateChild("TutorialTap").AddComponent<TutorialTapResourceMap>();
        tap.Construct(parts.FactoryOf);
        FirstFactoryUpgrade upgrade = root.AddComponent<FirstFactoryUpgrade>();
        upgrade.Construct(new TutorialTargets(parts.StandartTap, parts.OpenFactory, parts.FactoryWindow, parts.CloseButtonFactoryWindow,
            parts.AddCloseButtonFactoryWindow, parts.UpgradeFactoryButton, parts.ResourceIconButton, parts.FirstResourceFromMap,
            tap, dialogs, hint) { WarehouseTab = parts.WarehouseTab, SellButton = parts.SellButton });
        // Sits on the canvas node because it ends the tutorial by destroying its own node, and the
        // whole tree must go with it.
        TutorialInitializer initializer = canvas.AddComponent<TutorialInitializer>();
        initializer.Construct(upgrade, parts.StandartTap, tap, parts.BlockSwitch);
        return new TutorialView(canvas, initializer, upgrade, tap, dim.Node, dialogs, hint);
    }

    private static Node BuildDialog(Node root, int number)
    {
        Image panel = KitControls.Panel(root, $"Dialog{number}", ThemeColors.Panel, ThemeRadii.Large);
        RectTransform rect = panel.RectTransform;
        // A starting layout at the bottom, as wide as the parent less a margin on each side. While
        // a dialog is active, TutorialDialogPlacement overwrites these values in every LateUpdate,
        // so lasting changes belong there.
        rect.AnchorMin = new Vector2(0, 1);
        rect.AnchorMax = new Vector2(1, 1);
        rect.Pivot = new Vector2(0.5f, 1);
        rect.SizeDelta = new Vector2(-2 * ThemeSpacing.Medium, 300);
        rect.AnchoredPosition = new Vector2(0, -ThemeSpacing.Large - 300);
        Image badge = KitControls.Panel(panel.Node, "Badge", ThemeColors.Accent, ThemeRadii.Pill, shadow: false);
        badge.Place(new Vector2(0, 0.5f), new Vector2(120, 120), new Vector2(ThemeSpacing.Medium, 0));
        Label step = KitControls.Label(badge.Node, "Step", ThemeFonts.Heading, ThemeColors.TextLight, bold: true);
        step.Text = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        step.RectTransform.Stretch();
        string key = string.Format(System.Globalization.CultureInfo.InvariantCulture, _dialogKeyFormat, number);
        // Has no key yet: DialogTutorial sets it each time the dialog is enabled, which picks up
        // the language current at that moment.
        LocalizationTmp text = KitControls.Text(panel.Node, "Text", null, ThemeFonts.Body, ThemeColors.TextDark,
            alignment: HorizontalAlignment.Left);
        // The left inset of 180 keeps the text clear of the badge, which is 120 wide.
        text.RectTransform.Stretch(180, ThemeSpacing.Small, ThemeSpacing.Medium, ThemeSpacing.Small);
        text.GetComponent<Label>()!.WordWrap = true;
        panel.Node.AddComponent<DialogTutorial>().Construct(text, key);
        panel.Node.SetActive(false);
        return panel.Node;
    }

    private static TutorialHint BuildHint(Node root, (string Text, FontStyle Font) glyph)
    {
        Node area = root.CreateChild("Hint");
        area.RectTransform.Stretch();
        Node hand = area.CreateChild("Hand");
        RectTransform rect = hand.RectTransform;
        // Both anchors sit in the area's top-left corner, because TutorialHint computes the hand's
        // position as an offset from that corner.
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        // The point that lands on the target is on the hand's top edge, 0.3 × 170 = 51 units from
        // its left side.
        rect.Pivot = new Vector2(0.3f, 0);
        rect.SizeDelta = new Vector2(170, 170);
        Label shadow = KitControls.Label(hand, "Shadow", 150, ThemeColors.Shadow);
        shadow.Font = glyph.Font;
        shadow.Text = glyph.Text;
        // Opposite insets move the copy without resizing it: 6 to the right and 10 down.
        shadow.RectTransform.Stretch(6, 10, -6, -10);
        Label label = KitControls.Label(hand, "Glyph", 150, ThemeColors.Accent);
        label.Font = glyph.Font;
        label.Text = glyph.Text;
        label.RectTransform.Stretch();
        hand.SetActive(false);
        // Belongs to the area, not the hand: Hide deactivates the hand, and the area's rectangle
        // is the frame for its coordinates.
        TutorialHint hint = area.AddComponent<TutorialHint>();
        hint.Construct(rect);
        return hint;
    }
}
