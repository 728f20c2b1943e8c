/*
 * Builds the node tree of one research row in two steps. Build makes the bare row and gives its
 * item a callback; the card's nodes exist only once that callback has run BuildCard. BuildCard
 * lays out the card, takes the bar from BuildProgress, ties two switches to the looks they drive,
 * and passes the controls to the item through its properties. The switch on the card is for the
 * buy button, the one on the progress track for the researched state.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Game.Platform;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// The card of a research row: badge, name, progress bar with "current/target", and at the right a research
/// picture until the resource is researched, then the coin button that opens the factory.
/// </summary>
public static class ResearchRowBuilder
{
    public const string ResearchedKey = "ui.research.researched";
    /// <summary>
    /// Width kept free at the right of the name and the bar: the price button with a medium gap on
    /// both sides.
    /// </summary>
    private const float _rightColumn = ListCards.PriceButtonWidth + 2 * ThemeSpacing.Medium;

    /// <summary>The row, whose card is made when it first comes into view.</summary>
    public static ResearchResourceItem Build(Node parent, IconGlyphs icons)
    {
        ResearchResourceItem item = ListCards.Row(parent, "ResearchRow").AddComponent<ResearchResourceItem>();
        // The card is built later, so ProgressDisplay, Icon and the other properties set in
        // BuildCard can still be null when Build returns.
        item.BuildMainOnFirstView(() => BuildCard(item, icons));
        return item;
    }

    private static Node BuildCard(ResearchResourceItem item, IconGlyphs icons)
    {
        Node card = ListCards.Card(item.Node);

        Label icon = ListCards.Badge(card);
        Label name = KitControls.Label(card, "Name", ThemeFonts.Body, bold: true, alignment: HorizontalAlignment.Left).OneLine();
        name.Line(ThemeSpacing.Medium, 64, _rightColumn);
        MavuLibrary.LocalizationSpace.LocalizationTmp nameText = name.Node.AddComponent<MavuLibrary.LocalizationSpace.LocalizationTmp>();

        // Must come before the EntitiesSwitcher below, which reads the switch and the label that
        // BuildProgress puts on the display.
        ResearchResourceProgressDisplay progress = BuildProgress(card);

        (Button buy, Label price) = ListCards.PriceButton(card, icons);
        Switch openSwitch = card.AddComponent<Switch>();
        ButtonActivitySwitch buyLook = card.AddComponent<ButtonActivitySwitch>();
        buyLook.Source = openSwitch;
        buyLook.Button = buy;

        Label researching = KitControls.Label(card, "Researching", ThemeFonts.Heading, ThemeColors.TextMuted);
        researching.ShowIcon(icons.Get("research"));
        researching.Place(new Vector2(1, 0.5f), new Vector2(ListCards.PriceButtonWidth, ListCards.PriceButtonHeight),
            new Vector2(-ThemeSpacing.Medium, 0));
        // Both bar texts fill the same track, so they are swapped along with the picture and the
        // button. Find relies on the node name "Researched" given in BuildProgress; rename both
        // together.
        EntitiesSwitcher researchedLook = card.AddComponent<EntitiesSwitcher>();
        researchedLook.Source = progress.ResearchedSwitcher!;
        researchedLook.EntitiesOn = [buy.Node, progress.Node.Find("Researched")!];
        researchedLook.EntitiesOff = [researching.Node, progress.TmpProgress!.Node];

        item.ProgressDisplay = progress;
        item.Icon = icon;
        item.NameText = nameText;
        item.TmpPrice = price;
        item.OpenButtonSwitcher = openSwitch;
        item.UpgradeButton = buy;
        // The price goes in as a function, so it is read from the item when asked for, not fixed
        // while building.
        LockTooltips.ForPrice(buy.Node, () => item.Price, openSwitch);
        return card;
    }

    private static ResearchResourceProgressDisplay BuildProgress(Node card)
    {
        Image track = KitControls.Panel(card, "Progress", ThemeColors.BarTrack, ThemeRadii.Pill, shadow: false);
        // Starts a small gap under the name, which begins at Medium and is 64 high.
        track.Line(ThemeSpacing.Medium + 64 + ThemeSpacing.Small, 64, _rightColumn);
        Image fill = KitControls.Panel(track.Node, "Fill", ThemeColors.BarFill, ThemeRadii.Pill, shadow: false);
        fill.RectTransform.Stretch();
        fill.FillMethod = ImageFillMethod.Horizontal;
        fill.FillAmount = 0;
        Label text = KitControls.Label(track.Node, "Points", ThemeFonts.Small, ThemeColors.TextDark, bold: true).OneLine();
        text.RectTransform.Stretch(ThemeSpacing.Small, 0, ThemeSpacing.Small, 0);
        Label researchedText = KitControls.Text(track.Node, "Researched", ResearchedKey, ThemeFonts.Small, ThemeColors.TextLight, bold: true)
            .GetComponent<Label>()!.OneLine();
        researchedText.RectTransform.Stretch(ThemeSpacing.Small, 0, ThemeSpacing.Small, 0);

        ImageFillProgressBar bar = track.Node.AddComponent<ImageFillProgressBar>();
        bar.Fill = fill;
        bar.IsAnimation = true;
        Switch researched = track.Node.AddComponent<Switch>();
        // The display can be added before its parts are set, because its Show returns early until
        // Construct has given it a research.
        ResearchResourceProgressDisplay display = track.Node.AddComponent<ResearchResourceProgressDisplay>();
        display.FillProgress = bar;
        display.ResearchedSwitcher = researched;
        display.TmpProgress = text;
        return display;
    }
}
