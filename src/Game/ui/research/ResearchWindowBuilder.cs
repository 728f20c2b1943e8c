/*
 * Assembles the research window's nodes and wires them, without binding game data. Build makes the
 * sliding panel first, since the level card, the list and the notice all go under its Content. It
 * then gives the window its row template, row parent, layout display and notice. Rows appear only
 * when the window's Construct runs, which throws if the template or the parent is missing.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Platform;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// The research window: a slide-up panel with the research-level card at the top and below it the list of factories
/// still to open. Call <see cref="ResearchResourceWindow.Construct"/> and <see cref="ResearchLevelItem.Construct"/>
/// from the scene's composition root.
/// </summary>
public static class ResearchWindowBuilder
{
    public const string TitleKey = "ui.research";
    public const string LevelKey = "ui.research.level";
    public const string SpeedKey = "ui.research.speed";
    public const string DoneKey = "ui.research.done";
    public const float PanelHeight = 1980;
    /// <summary>
    /// Also sets where the list and the notice start and where the purchase controls sit, so
    /// changing it moves them all.
    /// </summary>
    private const float _levelCardHeight = 370;

    public static ResearchWindowParts Build(Node parent, IconGlyphs icons)
    {
        SlidePanel panel = SlidePanelBuilder.Build<ResearchResourceWindow>(parent, "ResearchWindow", PanelHeight, TitleKey);
        ResearchLevelItem levelItem = BuildLevelCard(panel.Content, icons);
        ScrollList list = ScrollListBuilder.Build(panel.Content, _levelCardHeight + ThemeSpacing.Medium);

        // The panel record holds the window as its base type; the cast holds because Build was
        // called with ResearchResourceWindow.
        var window = (ResearchResourceWindow)panel.Window;
        // Here row is the parent node that the window passes in, which is list.Content, not a
        // finished row.
        window.RowTemplate = row => ResearchRowBuilder.Build(row, icons);
        window.ParentItems = list.Content;
        window.LayoutGroupDisplay = list.Display;
        // A child of the panel content rather than of the list, so the list's vertical layout does
        // not place it. The window switches it on when its last row goes, or at once if Construct
        // made none.
        LocalizationTmp done = KitControls.Text(panel.Content, "AllResearched", DoneKey, ThemeFonts.Heading, ThemeColors.TextMuted, bold: true);
        done.Row(_levelCardHeight + 3 * ThemeSpacing.Large, 200);
        done.GetComponent<Label>()!.WordWrap = true;
        window.EmptyNotice = done.Node;
        return new ResearchWindowParts(panel, window, levelItem, list);
    }

    private static ResearchLevelItem BuildLevelCard(Node content, IconGlyphs icons)
    {
        Image card = KitControls.Panel(content, "Level", ThemeColors.PanelInset, ThemeRadii.Medium, shadow: false);
        card.Row(0, _levelCardHeight);

        Label icon = ListCards.Badge(card.Node);
        icon.ShowIcon(icons.Get("research"));
        FormattedLocalizationTmp level = KitControls.FormattedText(card.Node, "LevelText", LevelKey, ThemeFonts.Heading,
            bold: true, alignment: HorizontalAlignment.Left);
        level.GetComponent<Label>()!.OneLine().Line(ThemeSpacing.Medium, 80, ThemeSpacing.Medium);
        FormattedLocalizationTmp speed = KitControls.FormattedText(card.Node, "SpeedText", SpeedKey, ThemeFonts.Body,
            ThemeColors.TextMuted, alignment: HorizontalAlignment.Left);
        // Directly under the level text, which starts at Medium and is 80 high.
        speed.GetComponent<Label>()!.OneLine().Line(ThemeSpacing.Medium + 80, 64, ThemeSpacing.Medium);

        // Measured from the card's top, this leaves a medium gap between the controls and its
        // bottom edge.
        PurchaseControls controls = PurchaseControls.Build(card.Node, icons, ListCards.TextLeft, _levelCardHeight - ThemeSpacing.Medium - ThemeSpacing.ButtonHeight);
        ResearchLevelItem item = card.Node.AddComponent<ResearchLevelItem>();
        item.Level = level;
        item.Speed = speed;
        item.Multiplier = controls.Multiplier;
        item.UpgradeButton = controls.UpgradeButton;
        return item;
    }
}

/// <summary>What <see cref="ResearchWindowBuilder"/> made.</summary>
public sealed record ResearchWindowParts(SlidePanel Panel, ResearchResourceWindow Window, ResearchLevelItem LevelItem, ScrollList List);
