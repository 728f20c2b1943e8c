/*
 * Lays out the knowledge page in code and returns the component that drives it. Build creates the
 * top line and two stacked cards on the given node, then hands the resulting displays to one
 * KnowledgeResourcePage. Nothing is bound to game data here: the page's Construct supplies the
 * currency and its Open supplies the resource, in that order, because binding the points panel
 * throws without a currency. Vertical positions come from the shared constants, so a row added to
 * a card also needs a taller card height.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Game.Platform;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// The knowledge page, built on the factory window's page node: the knowledge-point balance and the multiplier on top, then the knowledge
/// level card and the bonus level card. Call <see cref="KnowledgeResourcePage.Construct"/> from the composition root.
/// </summary>
public static class KnowledgePageBuilder
{
    public const string TitleKey = "ui.knowledge";
    public const string LevelKey = "ui.knowledge.level";
    public const string PointsKey = "ui.knowledge.points";
    public const string BonusLevelKey = "FACTORY.LEVEL";
    public const string DiscountKey = "ui.knowledge.discount";
    public const string ProfitKey = "ui.knowledge.bonus";

    private const float _top = ThemeSpacing.ButtonHeight + ThemeSpacing.Medium;
    /// <summary>
    /// Must cover the rows stacked by BuildPointsCard: title, two 60-high lines, then the button.
    /// The button starts at 2 * Small + 72 + 120 + Medium, so with ButtonHeight reserved for it, 2
    /// * Medium - Small is left beneath.
    /// </summary>
    private const float _pointsCardHeight = PageCards.TitleHeight + 2 * PageCards.LineHeight + ThemeSpacing.ButtonHeight + 3 * ThemeSpacing.Medium + ThemeSpacing.Small;
    private const float _bonusCardHeight = _pointsCardHeight;

    public static KnowledgeResourcePage Build(Node page, IconGlyphs icons)
    {
        (string Text, FontStyle Font) glyph = icons.Get("knowledge_point");

        Multiplier multiplier = PageCards.TopLine(page, ThemeSpacing.ButtonHeight);
        BalanceDisplay balance = BuildBalance(page, glyph);

        KnowledgePointsDisplay points = BuildPointsCard(page, icons, glyph);
        KnowledgeLevelDisplay bonus = BuildBonusCard(page, icons, glyph);

        // Open throws if Multiplier is unset, whereas a missing display is skipped silently, so a
        // forgotten assignment here shows up only as a dead part of the page.
        KnowledgeResourcePage component = page.AddComponent<KnowledgeResourcePage>();
        component.Multiplier = multiplier;
        component.KnowledgeDisplay = balance;
        component.KnowledgePointsDisplay = points;
        component.KnowledgeLevelDisplay = bonus;
        return component;
    }

    private static BalanceDisplay BuildBalance(Node page, (string Text, FontStyle Font) glyph)
    {
        Image pill = KitControls.Panel(page, "Balance", ThemeColors.PanelInset, ThemeRadii.Pill, shadow: false);
        RectTransform rect = pill.RectTransform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = new Vector2(1, 0);
        rect.Pivot = Vector2.Zero;
        // The anchors span the page's width, so the negative X is subtracted from it, keeping the
        // pill clear of the multiplier button at the right.
        rect.SizeDelta = new Vector2(-(PurchaseControls.MultiplierWidth + ThemeSpacing.Medium), ThemeSpacing.ButtonHeight);
        Label icon = KitControls.Label(pill.Node, "Icon", ThemeFonts.Heading, ThemeColors.Primary);
        icon.ShowIcon(glyph);
        icon.Place(new Vector2(0, 0.5f), new Vector2(100, ThemeSpacing.ButtonHeight), new Vector2(ThemeSpacing.Small, 0));
        Label amount = KitControls.Label(pill.Node, "Amount", ThemeFonts.Title, bold: true, alignment: HorizontalAlignment.Left).OneLine();
        // The left margin skips the icon's box, which starts at Small and is 100 wide; change both
        // together.
        amount.RectTransform.Stretch(ThemeSpacing.Small + 100 + ThemeSpacing.Small, ThemeSpacing.Tight, ThemeSpacing.Medium, ThemeSpacing.Tight);
        BalanceDisplay display = pill.Node.AddComponent<BalanceDisplay>();
        display.Text = amount;
        return display;
    }

    private static KnowledgePointsDisplay BuildPointsCard(Node page, IconGlyphs icons, (string Text, FontStyle Font) glyph)
    {
        Node card = PageCards.Card(page, "KnowledgeLevel", _top, _pointsCardHeight, icons.Get("knowledge"), TitleKey);
        KnowledgePointsDisplay display = card.AddComponent<KnowledgePointsDisplay>();
        float line = ThemeSpacing.Small + PageCards.TitleHeight + ThemeSpacing.Small;
        display.Level = PageCards.TextLine(card, "Level", LevelKey, line);
        display.Points = PageCards.TextLine(card, "Points", PointsKey, line + PageCards.LineHeight);
        PageCards.BuyButton(display, card, glyph, line + 2 * PageCards.LineHeight + ThemeSpacing.Medium);
        return display;
    }

    private static KnowledgeLevelDisplay BuildBonusCard(Node page, IconGlyphs icons, (string Text, FontStyle Font) glyph)
    {
        // The null title key leaves the title slot empty for FormattedTitle below, which puts a
        // label with a value there; a key here would draw two overlapping titles.
        Node card = PageCards.Card(page, "BonusLevel", _top + _pointsCardHeight + ThemeSpacing.Medium, _bonusCardHeight,
            icons.Get("sale"), null);
        KnowledgeLevelDisplay display = card.AddComponent<KnowledgeLevelDisplay>();
        float line = ThemeSpacing.Small + PageCards.TitleHeight + ThemeSpacing.Small;
        display.MultiplierProfit = PageCards.FormattedTitle(card, "Profit", ProfitKey);
        display.Level = PageCards.TextLine(card, "Level", BonusLevelKey, line);
        display.Discount = PageCards.TextLine(card, "Discount", DiscountKey, line + PageCards.LineHeight);
        // Uses the same offsets as the points card, which is what lets both cards share one
        // height.
        PageCards.BuyButton(display, card, glyph, line + 2 * PageCards.LineHeight + ThemeSpacing.Medium);
        return display;
    }
}
