/*
 * Builds the window as fixed rows from top to bottom, then attaches the components that give them
 * behaviour. The labels, bar and purchase sources made along the way are collected into the
 * window's settings, so they must exist before its Construct is called. The result is only laid
 * out: game state, currency and the pause source arrive later through
 * OfflineEarningsView.Construct.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// Lays out the offline-earnings window (the three amounts, the time away against the cap, take, double for a video
/// and triple for gems) and the offer component that opens it.
/// </summary>
public static class OfflineEarningsWindowBuilder
{
    public const int DefaultGemPrice = 20;
    private static readonly Vector2 _panelSize = new(960, 1560);

    public static OfflineEarningsView Build(Node parent, Func<string, (string Text, FontStyle Font)> icon, int gemPrice = DefaultGemPrice)
    {
        WindowParts parts = KitWindows.Centered(parent, "OfflineEarningsWindow", _panelSize, "ui.offline.title");
        Node content = parts.Content;

        ProgressionLayout.Icon(content, "Icon", icon("offline"), 140, ThemeColors.Primary).Row(0, 160);
        KitControls.Text(content, "Description", "ui.offline.description", ThemeFonts.Body, ThemeColors.TextMuted)
            .Row(170, 130).GetComponent<Label>()!.WordWrap = true;
        // The amount rows are 110 high and start 130 apart, which leaves gaps of 20; the last ends
        // at 580 + 110 = 690, above the time row at 730. Moving or adding a row means shifting
        // those below it by hand.
        Label coins = AmountRow(content, "Coins", 320, icon("coin"), ThemeColors.Accent);
        Label research = AmountRow(content, "Research", 450, icon("research_point"), ThemeColors.Primary);
        Label knowledge = AmountRow(content, "Knowledge", 580, icon("knowledge_point"), ThemeColors.Success);

        Node time = ProgressionLayout.RowNode(content, "Time", 730, 150);
        ImageFillProgressBar bar = BuildBar(time);
        Label current = KitControls.Label(time, "Current", ThemeFonts.Small, ThemeColors.TextDark, bold: true, HorizontalAlignment.Left);
        // Anchored to the bottom of the 150-high time row, the 80-high label covers 70 to 150,
        // level with the Max row that starts at 70.
        current.Place(new Vector2(0, 1), new Vector2(420, 80));
        Node maxNode = ProgressionLayout.RowNode(time, "Max", 70, 80);
        // The right inset of 260 keeps the caption clear of the 250-wide time label at the right
        // edge, with 10 between them.
        KitControls.Text(maxNode, "Caption", "max", ThemeFonts.Small, ThemeColors.TextMuted, alignment: HorizontalAlignment.Right)
            .RectTransform.Stretch(0, 0, 260, 0);
        Label max = KitControls.Label(maxNode, "Time", ThemeFonts.Small, ThemeColors.TextMuted, bold: true, HorizontalAlignment.Right);
        max.Place(new Vector2(1, 0.5f), new Vector2(250, 80));

        Button take = KitControls.Button(content, "Take", "ui.take", ThemeColors.Success).Row(910, ThemeSpacing.ButtonHeight);
        // Take just closes the window; the plain, unmultiplied amounts are credited by the
        // window's OnClosing.
        take.OnClick.AddListener(parts.Window.Close);
        take.OnClick.AddListener(GameSounds.PlayCollect);
        // Position and size are passed as zero because Row places the button right after. The
        // three buttons start 156 apart, at 910, 1066 and 1222.
        AdsRewardSource adSource = AdsRewardButtons.Build(content, "Ad", "ui.offline.double", Vector2.Zero, Vector2.Zero)
            .Row(1066, ThemeSpacing.ButtonHeight);
        Button gems = ProgressionLayout.PriceButton(content, "Buy", "ui.offline.triple", icon("gem"), out Label price).Row(1222, ThemeSpacing.ButtonHeight);

        // The window reacts to this component's Purchased event, not to the click, so gems triple
        // the reward only once the purchase is reported.
        GemPurchaseButton gemSource = gems.Node.AddComponent<GemPurchaseButton>();
        gemSource.Construct(gems, price, gemPrice);

        OfflineEarningsWindow window = parts.Root.AddComponent<OfflineEarningsWindow>();
        window.Construct(new OfflineEarningsWindowSettings(parts.Window, coins, research, knowledge, current, max, bar, adSource, gemSource,
            new TimeConvertor(LocalizedTimeUnits.Shared)));
        // The offer gets its own node under the parent instead of the window's root, so an
        // inactive window does not stop it from listening for the end of a pause.
        OfflineEarningsOffer offer = parent.CreateChild("OfflineEarningsOffer").AddComponent<OfflineEarningsOffer>();
        return new OfflineEarningsView(parts, window, offer, adSource, gemSource);
    }

    private static Label AmountRow(Node content, string name, float top, (string Text, FontStyle Font) glyph, Engine.Mathematics.Color32 color)
    {
        Image row = KitControls.Panel(content, name, ThemeColors.PanelInset, ThemeRadii.Medium, shadow: false).Row(top, 110);
        ProgressionLayout.Icon(row.Node, "Icon", glyph, 72, color).Place(new Vector2(0, 0.5f), new Vector2(110, 110), new Vector2(ThemeSpacing.Small, 0));
        Label amount = KitControls.Label(row.Node, "Amount", ThemeFonts.Heading, ThemeColors.TextDark, bold: true, HorizontalAlignment.Left);
        // The left inset of 150 leaves room for the 110-wide icon and its small margin.
        amount.RectTransform.Stretch(150, 0, ThemeSpacing.Medium, 0);
        return amount;
    }

    private static ImageFillProgressBar BuildBar(Node time)
    {
        Image track = KitControls.Panel(time, "Track", ThemeColors.BarTrack, ThemeRadii.Pill, shadow: false).Row(0, ThemeSpacing.BarHeight + 16);
        Image fill = KitControls.Panel(track.Node, "Fill", ThemeColors.BarFill, ThemeRadii.Pill, shadow: false);
        fill.RectTransform.Stretch();
        // The fill image spans the whole track, and the bar shows progress by how much of it is
        // filled from side to side, not by resizing it.
        fill.FillMethod = ImageFillMethod.Horizontal;
        ImageFillProgressBar bar = track.Node.AddComponent<ImageFillProgressBar>();
        bar.Fill = fill;
        return bar;
    }
}
