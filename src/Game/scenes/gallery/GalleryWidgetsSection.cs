/*
 * Builds the cards for switches, progress bars and the buy button, one method per card, none
 * calling another. In the switch card, one toggle state is the source of all the displays, so a
 * single click changes them together. The upgrade card works on the purchase and wallet from
 * GalleryContext, which GalleryDemo also pays into, so its price and balance can change without a
 * click. BuildBars hands its bars back because GalleryDemo sets their values.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Game.UI;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.Scenes;

/// <summary>The gallery's switches with their displays, the progress bars and the buy buttons with their multiplier.</summary>
internal static class GalleryWidgetsSection
{
    public static void BuildSwitches(Node page, GalleryContext context)
    {
        Node card = GalleryLayout.Card(page, "Switch · TextSwitch · AlphaSwitch · ButtonActivitySwitch · GraphicColorSwitch", 195);
        ToggleParts toggle = KitToggles.Toggle(card, "Toggle");
        // The toggle is 100 high in a line of 120, so an offset of 10 centres it.
        toggle.Button.Place(new Vector2(0, 0), new Vector2(190, 100), new Vector2(0, 10));
        // The button only flips the state; the text, coin, buy button and strip each read that
        // state through their own switch component.
        toggle.Button.OnClick.AddListener(() => toggle.State.TrySetState(!toggle.State.IsOn));

        LocalizationTmp onOff = KitControls.Text(card, "OnOff", "ui.on", ThemeFonts.Body, ThemeColors.TextDark, bold: true, HorizontalAlignment.Left);
        // Starts at 220, which is the toggle's width of 190 and a gap of 30.
        onOff.Place(new Vector2(0, 0), new Vector2(220, 120), new Vector2(220, 0));
        TextSwitch text = card.AddComponent<TextSwitch>();
        (text.Source, text.Text, text.TextOn, text.TextOff) = (toggle.State, onOff, "ui.on", "ui.off");

        Label coin = KitControls.Label(card, "Coin", 110, ThemeColors.Accent);
        coin.ShowIcon(context.Icons.Get("coin"));
        coin.Place(new Vector2(0.5f, 0), new Vector2(140, 120), new Vector2(0, 0));
        AlphaSwitch alpha = card.AddComponent<AlphaSwitch>();
        (alpha.Source, alpha.Graphic) = (toggle.State, coin);

        Button buy = KitControls.Button(card, "Buy", "ui.buy", ThemeColors.Success).Place(new Vector2(1, 0), new Vector2(320, 120));
        ButtonActivitySwitch activity = card.AddComponent<ButtonActivitySwitch>();
        (activity.Source, activity.Button) = (toggle.State, buy);

        Image strip = KitControls.Panel(card, "Strip", ThemeColors.TabOn, ThemeRadii.Small, shadow: false).Row(150, 40);
        GraphicColorSwitch colour = card.AddComponent<GraphicColorSwitch>();
        (colour.Source, colour.Graphic) = (toggle.State, strip);
    }

    public static ProgressBar[] BuildBars(Node page)
    {
        Node card = GalleryLayout.Card(page, "ImageFillProgressBar · RectMaskProgressBar", 128);
        ImageFillProgressBar fill = KitBars.FillBar(card, "Fill").Row(10, ThemeSpacing.BarHeight);
        RectMaskProgressBar mask = KitBars.MaskBar(card, "Mask").Row(80, ThemeSpacing.BarHeight);
        // The order decides the values: GalleryDemo's first step gives the fill bar 0.2 and the
        // mask bar 0.65.
        return [fill, mask];
    }

    public static void BuildUpgrade(Node page, GalleryContext context)
    {
        Node card = GalleryLayout.Card(page, "Multiplier · MultiplierDisplay · MultipleUpgradeButton", 255);

        (Button multiplierButton, Label amount) = KitControls.PlainButton(card, "Multiplier", ThemeColors.Header);
        multiplierButton.Cell(0, 3, 0, 150);
        Multiplier multiplier = multiplierButton.Node.AddComponent<Multiplier>();
        multiplierButton.Node.AddComponent<MultiplierDisplay>().Construct(multiplier, amount);

        Button buy = KitControls.Button(card, "Upgrade", null, ThemeColors.Success).Cell(1, 3, 0, 150);
        // The button's own caption would lie under the two lines added next, the level count and
        // the price.
        buy.Node.Find("Caption")!.SetActive(false);
        FormattedLocalizationTmp count = KitControls.FormattedText(buy.Node, "Count", "FACTORY.LEVEL", ThemeFonts.Small, ThemeColors.TextLight, bold: true);
        count.Row(10, 60, ThemeSpacing.Small);
        Label price = KitControls.Label(buy.Node, "Price", ThemeFonts.Button, ThemeColors.TextLight, bold: true);
        price.Row(70, 70, ThemeSpacing.Small);
        MultipleUpgradeButton upgrade = buy.Node.AddComponent<MultipleUpgradeButton>();
        Switch usable = buy.Node.AddComponent<Switch>();
        // Hands over the controls and the price format, for example 1234.4 as "1,234"; the second
        // Construct below brings the purchase and the multiplier.
        upgrade.Construct(count, price, buy, usable, value => value.ToString("N0", CultureInfo.InvariantCulture));
        // Follows the switch that was passed to the upgrade button, so the look of the button
        // comes from that switch and not from the click handler.
        ButtonActivitySwitch look = buy.Node.AddComponent<ButtonActivitySwitch>();
        (look.Source, look.Button) = (usable, buy);
        upgrade.Construct(context.Upgrade, multiplier);
        // Reads the multiplier at the moment of the click, so a change made after building the
        // card counts.
        buy.OnClick.AddListener(() => context.Upgrade.TryBuy(multiplier.Value));

        Button earn = KitControls.Button(card, "Earn", "ui.take", ThemeColors.Accent).Cell(2, 3, 0, 150);
        // Pays into the shared wallet: from the starting 120, one click gives 370, apart from the
        // 37 coins GalleryDemo adds every two seconds.
        earn.OnClick.AddListener(() => context.Wallet.Add(250));

        Label coin = KitControls.Label(card, "CoinIcon", 64, ThemeColors.Accent);
        coin.ShowIcon(context.Icons.Get("coin"));
        // Stands 160 left of the centre at the same height as the wallet label, as its icon.
        coin.Place(new Vector2(0.5f, 0), new Vector2(80, 70), new Vector2(-160, 180));
        // Ends at 180 + 70 = 250, just inside the card's 255.
        Label wallet = KitControls.Label(card, "Wallet", ThemeFonts.Body, ThemeColors.TextDark, bold: true).Row(180, 70);
        card.AddComponent<WalletLabel>().Construct(context.Wallet, wallet);
    }
}
