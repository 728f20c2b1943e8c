/*
 * Lays out a summary line above a scroll list and puts the page component on the page node. The
 * list starts empty: the page receives a function that makes one row, calls it for each milestone
 * on its first full render and then lets go of it. A row has its title along the top of the card,
 * and a bar and the progress text side by side at the bottom.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// Lays out the milestones page: how many are reached, then a scrolling list with a row per milestone. The rows are
/// made the first time the page shows: a big game has hundreds of milestones, and most players never open the page.
/// </summary>
public static class MilestonesPageBuilder
{
    private const float _summaryHeight = 80;
    private const float _rowHeight = 150;

    public static MilestonesPage Build(Node page, IReadOnlyList<Milestone> milestones, StatisticsSources sources)
    {
        Label summary = KitControls.Label(page, "Summary", ThemeFonts.Body, ThemeColors.TextDark, bold: true, HorizontalAlignment.Left).OneLine();
        summary.Row(0, _summaryHeight);
        Node listArea = page.CreateChild("List");
        listArea.RectTransform.Stretch(0, _summaryHeight + ThemeSpacing.Tight, 0, 0);
        ScrollParts list = KitLists.ScrollList(listArea, "Milestones");

        MilestonesPage milestonesPage = page.AddComponent<MilestonesPage>();
        // If the page is enabled before this call, its Render returns at once because the
        // statistics are still null; the row function is not used up by that.
        milestonesPage.Construct(summary, milestones, milestone => Row(list, milestone), sources.Statistics, sources.GameInfo);
        return milestonesPage;
    }

    private static MilestoneRow Row(ScrollParts list, Milestone milestone)
    {
        MilestoneRow row = KitLists.Row<MilestoneRow>(list, milestone.Id, _rowHeight);
        Node card = row.Main;
        Label title = KitControls.Label(card, "Title", ThemeFonts.Small, ThemeColors.TextDark, bold: true, HorizontalAlignment.Left).OneLine();
        title.RectTransform.AnchorMin = Vector2.Zero;
        title.RectTransform.AnchorMax = new Vector2(1, 0);
        title.RectTransform.Pivot = Vector2.Zero;
        // The width is relative to the card: two margins less than the card, moved right by one,
        // leaves a margin on both sides.
        title.RectTransform.SizeDelta = new Vector2(-2 * ThemeSpacing.Medium, 64);
        title.RectTransform.AnchoredPosition = new Vector2(ThemeSpacing.Medium, ThemeSpacing.Tight);
        ImageFillProgressBar bar = KitBars.FillBar(card, "Bar", animated: false);
        bar.Place(new Vector2(0, 1), new Vector2(0, ThemeSpacing.BarHeight - 10), new Vector2(ThemeSpacing.Medium, -ThemeSpacing.Small - 6));
        // Moving the right anchor makes the bar's width follow the card, so the size has to be set
        // again as a difference: 62% of the card less one margin.
        bar.RectTransform.AnchorMax = new Vector2(0.62f, 1);
        bar.RectTransform.SizeDelta = new Vector2(-ThemeSpacing.Medium, ThemeSpacing.BarHeight - 10);
        Label progress = KitControls.Label(card, "Progress", ThemeFonts.Small, ThemeColors.TextMuted, bold: true, HorizontalAlignment.Right).OneLine();
        // Starts at 64%, which leaves 2% of the card between the bar and the text.
        progress.RectTransform.AnchorMin = new Vector2(0.64f, 1);
        progress.RectTransform.AnchorMax = new Vector2(1, 1);
        progress.RectTransform.Pivot = new Vector2(1, 1);
        progress.RectTransform.SizeDelta = new Vector2(-ThemeSpacing.Medium, 60);
        progress.RectTransform.AnchoredPosition = new Vector2(-ThemeSpacing.Medium, -ThemeSpacing.Small + 4);
        row.Construct(milestone, title, progress, bar, card.GetComponent<Image>()!);
        return row;
    }
}
