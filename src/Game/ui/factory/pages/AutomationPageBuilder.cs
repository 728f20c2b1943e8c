/*
 * Assembles the automation page from the top down: a line with the caption and the buy multiplier,
 * then two cards of equal height. Each card gets its own display component, whose labels and
 * stepper buttons are assigned from the controls just made. The page component then receives the
 * multiplier and both displays, and its Open passes that one multiplier to both, so a single
 * choice serves both purchase panels.
 */
using Engine;
using Engine.Rendering;
using Engine.UI;
using Game.Platform;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// The automation page, built on the factory window's page node: the multiplier on top, then the merchants card and the automatic-building
/// card, each with "−  n/m  +" and a buy button. Call <see cref="AutomationPage.Construct"/> from the composition root.
/// </summary>
public static class AutomationPageBuilder
{
    public const string MerchantsKey = "ui.merchants";
    public const string MerchantsBoughtKey = "FACTORY.LEVEL";
    public const string ActiveMerchantsKey = "ui.merchants.active";
    public const string AutoBuildKey = "ui.autobuild";
    public const string MaxLevelKey = "ui.autobuild.level";
    public const string TargetLevelKey = "ui.autobuild.target";

    /// <summary>
    /// Where the first card begins: below the top line plus a gap.
    /// </summary>
    private const float _top = ThemeSpacing.ButtonHeight + ThemeSpacing.Medium;
    /// <summary>
    /// Offset inside a card where the first text line starts, below the title with a gap on either
    /// side of it.
    /// </summary>
    private const float _lines = ThemeSpacing.Small + PageCards.TitleHeight + ThemeSpacing.Small;
    /// <summary>
    /// Has to match what the card builders place: two text lines, a gap, the buy button and a
    /// closing gap. Adding a third line means changing this and the buy button's offset in both
    /// cards.
    /// </summary>
    private const float _cardHeight = _lines + 2 * PageCards.LineHeight + ThemeSpacing.Medium + ThemeSpacing.ButtonHeight + ThemeSpacing.Medium;

    public static AutomationPage Build(Node page, IconGlyphs icons)
    {
        Multiplier multiplier = PageCards.TopLine(page, ThemeSpacing.ButtonHeight);
        Label caption = KitControls.Text(page, "Caption", "ui.automation", ThemeFonts.Title, bold: true, alignment: HorizontalAlignment.Left)
            .GetComponent<Label>()!.OneLine();
        // The right inset reserves the multiplier's width plus a gap, because both share the top
        // line.
        PageCards.Across(caption, ThemeSpacing.Small, 0, PurchaseControls.MultiplierWidth + ThemeSpacing.Medium, ThemeSpacing.ButtonHeight);

        (string Text, FontStyle Font) coin = icons.Get("coin");
        AutoTradeDisplay trade = BuildTradeCard(page, icons, coin);
        AutoBuildingDisplay building = BuildBuildingCard(page, icons, coin);

        AutomationPage component = page.AddComponent<AutomationPage>();
        // AutomationPage.Open throws when this is null.
        component.Multiplier = multiplier;
        component.AutoTradeDisplay = trade;
        component.AutoBuildingDisplay = building;
        return component;
    }

    private static AutoTradeDisplay BuildTradeCard(Node page, IconGlyphs icons, (string Text, FontStyle Font) coin)
    {
        Node card = PageCards.Card(page, "Merchants", _top, _cardHeight, icons.Get("merchant"), MerchantsKey);
        AutoTradeDisplay display = card.AddComponent<AutoTradeDisplay>();
        display.Merchants = PageCards.TextLine(card, "Bought", MerchantsBoughtKey, _lines, PageCards.StepperWidth);
        display.ActiveMerchants = PageCards.TextLine(card, "Active", ActiveMerchantsKey, _lines + PageCards.LineHeight, PageCards.StepperWidth);
        (Button minus, Label scale, Button plus) = PageCards.Stepper(card, _lines);
        // Stepper returns minus, scale and plus in that order; both buttons have the same type, so
        // swapping them would compile and reverse the controls.
        display.SubActiveMerchantsButton = minus;
        display.ScaleActiveMerchants = scale;
        display.AddActiveMerchantsButton = plus;
        PageCards.BuyButton(display, card, coin, _lines + 2 * PageCards.LineHeight + ThemeSpacing.Medium);
        return display;
    }

    private static AutoBuildingDisplay BuildBuildingCard(Node page, IconGlyphs icons, (string Text, FontStyle Font) coin)
    {
        // Starts one card height plus a gap after the first card, so a change to _cardHeight moves
        // this card along with it.
        Node card = PageCards.Card(page, "AutoBuilding", _top + _cardHeight + ThemeSpacing.Medium, _cardHeight, icons.Get("builder"), AutoBuildKey);
        AutoBuildingDisplay display = card.AddComponent<AutoBuildingDisplay>();
        display.MaxLevel = PageCards.TextLine(card, "MaxLevel", MaxLevelKey, _lines, PageCards.StepperWidth);
        display.TargetLevel = PageCards.TextLine(card, "TargetLevel", TargetLevelKey, _lines + PageCards.LineHeight, PageCards.StepperWidth);
        (Button minus, Label scale, Button plus) = PageCards.Stepper(card, _lines);
        display.SubTargetLevelButton = minus;
        display.ScaleTargetLevel = scale;
        display.AddTargetLevelButton = plus;
        PageCards.BuyButton(display, card, coin, _lines + 2 * PageCards.LineHeight + ThemeSpacing.Medium);
        return display;
    }
}
