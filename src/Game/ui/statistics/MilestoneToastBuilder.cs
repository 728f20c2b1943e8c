/*
 * Builds the toast's node tree under a screen and hands the parts to the component that runs it.
 * That component sits on a holder that stays active, while the body below it carries the canvas
 * group and starts hidden. The body can then be switched off between toasts without stopping the
 * updates that time them and watch the queue.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>Lays out the milestone toast: a white pill at the top of the screen with a trophy, a caption and the milestone's title.</summary>
public static class MilestoneToastBuilder
{
    private static readonly Vector2 _size = new(980, 190);
    private const float _top = 190;
    private const float _iconSize = 130;

    public static MilestoneToast Build(Node screen, (string Text, FontStyle Font) trophy, GameStatistics statistics, IReadOnlyList<Milestone> milestones)
    {
        // the toast component stays live on the holder; only the body is shown and hidden
        Node holder = screen.CreateChild("MilestoneToast");
        holder.RectTransform.Stretch();
        Node root = holder.CreateChild("Body");
        root.RectTransform.SetAnchor(new Vector2(0.5f, 0), _size, new Vector2(0, _top));
        CanvasGroup group = root.AddComponent<CanvasGroup>();
        // The toast can lie over controls in use, so presses are let through to them.
        group.BlocksRaycasts = false;
        group.Interactable = false;
        Image pill = KitControls.Panel(root, "Pill", ThemeColors.Panel, ThemeRadii.Large);
        pill.RaycastTarget = false;
        pill.RectTransform.Stretch();
        Image badge = KitControls.Panel(pill.Node, "Badge", ThemeColors.Accent, ThemeRadii.Pill, shadow: false);
        badge.RaycastTarget = false;
        badge.Place(new Vector2(0, 0.5f), new Vector2(_iconSize, _iconSize), new Vector2(ThemeSpacing.Medium, 0));
        Label glyph = HudBuilder.Glyph(badge.Node, trophy, ThemeFonts.Heading, ThemeColors.TextLight);
        glyph.RaycastTarget = false;

        float left = ThemeSpacing.Medium + _iconSize + ThemeSpacing.Medium;
        Engine.Component caption = KitControls.Text(pill.Node, "Caption", "ui.milestone.reached_title", ThemeFonts.Caption, ThemeColors.TextMuted,
            alignment: HorizontalAlignment.Left);
        caption.GetComponent<Label>()!.OneLine();
        // The bottom inset is worked out from the pill's height: 190 less the top inset less 56
        // leaves a caption 56 high. The title below gets 190 - 70 - 50 = 70.
        caption.RectTransform.Stretch(left, ThemeSpacing.Small, ThemeSpacing.Medium, _size.Y - ThemeSpacing.Small - 56);
        Label title = KitControls.Label(pill.Node, "Title", ThemeFonts.Body, ThemeColors.TextDark, bold: true, HorizontalAlignment.Left).OneLine();
        title.RectTransform.Stretch(left, 70, ThemeSpacing.Medium, 50);
        Label more = KitControls.Label(pill.Node, "More", ThemeFonts.Caption, ThemeColors.TextMuted, alignment: HorizontalAlignment.Left).OneLine();
        more.RectTransform.Stretch(left, _size.Y - 56, ThemeSpacing.Medium, 10);

        MilestoneToast toast = holder.AddComponent<MilestoneToast>();
        // The toast's Start collects unannounced milestones and gives up when the statistics are
        // missing, so this has to come before Start runs.
        toast.Construct(group, title, more, statistics, milestones);
        root.SetActive(false);
        return toast;
    }
}
