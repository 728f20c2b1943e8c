/*
 * Lays out the production page from top to bottom at fixed offsets, with the upgrade row held to
 * the bottom edge instead. Build creates the card itself and leaves the bar, recipe and upgrade
 * row to one helper each, which return the components that need data later. These all go to a
 * ProductionItem on the page node, which fills them when a factory is opened. Nothing here depends
 * on a particular factory; only the number of recipe chips is given from outside.
 */
using System.Numerics;
using Engine;
using Engine.Mathematics;
using Engine.UI;
using Game.Platform;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>The production page: picture and texts, progress bar with its speed-up button, recipe chips, multiplier and upgrade button.</summary>
public static class ProductionPageBuilder
{
    public const int ChipsPerRow = 4;
    /// <summary>
    /// The offsets are measured from the page's top and depend on each other: the card ends at 300,
    /// the bar runs from 340 to 460, the recipe title from 500 to 560, and the chips start at 570.
    /// Changing one height means moving what lies below it.
    /// </summary>
    private const float _cardHeight = 300;
    private const float _barTop = 340;
    private const float _barHeight = 120;
    private const float _recipeTitleTop = 500;
    private const float _chipTop = 570;
    private const float _chipHeight = 130;
    private const float _fillSeconds = 0.1f;

    public static ProductionItem Build(Node page, IconGlyphs icons, int recipeLines, GameCurrency currency)
    {
        Image card = KitControls.Panel(page, "Card", ThemeColors.PanelInset, ThemeRadii.Large, shadow: false);
        card.Row(0, _cardHeight);
        Image disc = KitControls.Panel(card.Node, "Picture", ThemeColors.Primary, ThemeRadii.Pill);
        // Anchored to the middle of the card's left edge; 240 units in a card of 300 leave 30
        // above and below.
        disc.Place(new Vector2(0, 0.5f), new Vector2(240, 240), new Vector2(ThemeSpacing.Medium, 0));
        Label icon = HudBuilder.Glyph(disc.Node, icons.Get("production"), 150, ThemeColors.TextLight);
        FormattedLocalizationTmp level = KitControls.FormattedText(card.Node, "Level", "FACTORY.LEVEL", ThemeFonts.Title,
            ThemeColors.TextDark, bold: true, HorizontalAlignment.Left);
        // The two texts split the card at 150: the level's bottom inset and the output's top inset
        // are both half its height. The left inset of 300 keeps them clear of the picture.
        level.RectTransform.Stretch(300, ThemeSpacing.Large, ThemeSpacing.Medium, _cardHeight / 2);
        FormattedLocalizationTmp production = KitControls.FormattedText(card.Node, "Production", "ui.production.per_cycle", ThemeFonts.Body,
            ThemeColors.TextMuted, alignment: HorizontalAlignment.Left);
        production.RectTransform.Stretch(300, _cardHeight / 2, ThemeSpacing.Medium, ThemeSpacing.Large);

        ProductionProgressDisplay progress = BuildProgressBar(page, icons);
        KitControls.Text(page, "RecipeTitle", "ui.recipe", ThemeFonts.Small, ThemeColors.TextMuted, alignment: HorizontalAlignment.Left)
            .Row(_recipeTitleTop, 60, ThemeSpacing.Tight);
        RecipeDisplay recipe = BuildRecipe(page, icons, recipeLines);
        (Multiplier multiplier, MultipleUpgradeButton upgrade) = BuildUpgradeRow(page, icons);

        // Added last because Construct takes the finished pieces from the steps above.
        ProductionItem item = page.AddComponent<ProductionItem>();
        item.Construct(multiplier, progress, recipe, icon, level, production, upgrade, icons, currency);
        return item;
    }

    private static ProductionProgressDisplay BuildProgressBar(Node page, IconGlyphs icons)
    {
        Node row = page.CreateChild("Progress");
        PlaceRow(row, _barTop, _barHeight);
        Image track = KitControls.Panel(row, "Track", ThemeColors.BarTrack, ThemeRadii.Pill, shadow: false);
        // The right inset keeps a square as wide as the bar is high, plus a gap, free for the
        // speed-up button.
        track.RectTransform.Stretch(0, ThemeSpacing.Small, _barHeight + ThemeSpacing.Medium, ThemeSpacing.Small);
        Image fill = KitControls.Panel(track.Node, "Fill", ThemeColors.BarFill, ThemeRadii.Pill, shadow: false);
        fill.RectTransform.Stretch();
        // The fill covers the whole track, and FillAmount decides how much of it shows from side
        // to side. It starts empty, so no progress is seen before a factory is opened.
        fill.FillMethod = ImageFillMethod.Horizontal;
        fill.FillAmount = 0;
        FillAnimator animator = fill.Node.AddComponent<FillAnimator>();
        // The display gets the animator rather than the image, so changes of progress can glide
        // over 0.1 seconds instead of jumping.
        animator.Construct(fill, _fillSeconds);

        Button add = KitControls.IconButton(row, "AddProgress", icons.Get("speed").Text, ThemeColors.Accent, _barHeight, icons.Get("speed").Font);
        add.Place(new Vector2(1, 0.5f), new Vector2(_barHeight, _barHeight));
        ProductionProgressDisplay display = row.AddComponent<ProductionProgressDisplay>();
        display.Construct(animator, add);
        return display;
    }

    private static RecipeDisplay BuildRecipe(Node page, IconGlyphs icons, int recipeLines)
    {
        Node recipeNode = page.CreateChild("Recipe");
        // Rounds up to whole rows: 4 lines give 7 / 4 = 1, and 5 give 8 / 4 = 2. With no lines the
        // division gives 0, and the maximum still reserves one row.
        int rows = Math.Max(1, (recipeLines + ChipsPerRow - 1) / ChipsPerRow);
        PlaceRow(recipeNode, _chipTop, rows * (_chipHeight + ThemeSpacing.Tight));
        List<RecipeDisplayItem> lines = new(recipeLines);
        float width = 1f / ChipsPerRow;
        // Chips are made once here, not per factory, so recipeLines sets how many ingredients the
        // page has room for.
        for (int i = 0; i < recipeLines; i++)
        {
            Image chip = KitControls.Panel(recipeNode, "Line" + (i + 1), ThemeColors.Panel, ThemeRadii.Medium);
            RectTransform rect = chip.RectTransform;
            int column = i % ChipsPerRow;
            // Columns are fractions of the row's width, so chips widen with the page: chip 5 is in
            // column 5 % 4 = 1 and spans 0.25 to 0.5.
            rect.AnchorMin = new Vector2(column * width, 0);
            rect.AnchorMax = new Vector2((column + 1) * width, 0);
            rect.Pivot = new Vector2(0.5f, 0);
            // Takes a small gap off the chip's share of the width; the height is fixed because
            // both vertical anchors are 0.
            rect.SizeDelta = new Vector2(-ThemeSpacing.Small, _chipHeight);
            // The division comes first and is in integers, giving the row number: chips 0 to 3 get
            // 0, and chip 5 gets 1, one chip height and a tight gap further down.
            rect.AnchoredPosition = new Vector2(0, i / ChipsPerRow * (_chipHeight + ThemeSpacing.Tight));
            Image badge = KitControls.Panel(chip.Node, "Icon", ThemeColors.Primary, ThemeRadii.Pill, shadow: false);
            badge.Place(new Vector2(0, 0.5f), new Vector2(96, 96), new Vector2(ThemeSpacing.Tight, 0));
            // The production glyph is only what the badge starts with; the label itself goes to
            // the chip's item.
            Label glyph = HudBuilder.Glyph(badge.Node, icons.Get("production"), 64, ThemeColors.TextLight);
            Label count = KitControls.Label(chip.Node, "Count", ThemeFonts.Body, ThemeColors.TextDark, bold: true);
            count.WordWrap = false;
            // The left inset starts with the badge's width of 96, so the count is laid out to its
            // right.
            count.RectTransform.Stretch(96 + ThemeSpacing.Small, ThemeSpacing.Tight, ThemeSpacing.Tight, ThemeSpacing.Tight);
            RecipeDisplayItem item = chip.Node.AddComponent<RecipeDisplayItem>();
            item.Construct(glyph, count);
            lines.Add(item);
        }
        RecipeDisplay display = recipeNode.AddComponent<RecipeDisplay>();
        display.Construct(lines, icons);
        return display;
    }

    private static (Multiplier, MultipleUpgradeButton) BuildUpgradeRow(Node page, IconGlyphs icons)
    {
        Node row = page.CreateChild("UpgradeRow");
        RectTransform rect = row.RectTransform;
        // Vertical anchors and pivot of 1 hold the row to the bottom edge, so it stays there
        // whatever the page's height and however many chip rows there are.
        rect.AnchorMin = new Vector2(0, 1);
        rect.AnchorMax = new Vector2(1, 1);
        rect.Pivot = new Vector2(0.5f, 1);
        rect.SizeDelta = new Vector2(0, 170);

        Button multiplierButton = PlateButton.Create(row, "Multiplier", ThemeColors.Primary);
        multiplierButton.Place(new Vector2(0, 0.5f), new Vector2(220, 170));
        Label multiplierText = KitControls.Label(multiplierButton.Node, "Value", ThemeFonts.Heading, ThemeColors.TextLight, bold: true);
        multiplierText.WordWrap = false;
        multiplierText.RectTransform.Stretch(ThemeSpacing.Tight, ThemeSpacing.Tight, ThemeSpacing.Tight, ThemeSpacing.Tight);
        Multiplier multiplier = multiplierButton.Node.AddComponent<Multiplier>();
        // The display gets the same Multiplier that Build passes to ProductionItem, so the number
        // on the button and the count asked for in a purchase come from one object.
        multiplierButton.Node.AddComponent<MultiplierDisplay>().Construct(multiplier, multiplierText);

        Button button = PlateButton.Create(row, "Upgrade", ThemeColors.Success);
        Node upgradeNode = button.Node;
        // Starts after the multiplier button's 220 units and a gap, and takes the rest of the
        // width. Changing that button's size means changing this inset too.
        upgradeNode.RectTransform.Stretch(220 + ThemeSpacing.Medium, 0, 0, 0);
        FormattedLocalizationTmp caption = KitControls.FormattedText(upgradeNode, "Caption", "ui.upgrade", ThemeFonts.Body, ThemeColors.TextLight,
            bold: true, HorizontalAlignment.Left);
        // The row is 170 high, so a bottom inset of 86 keeps the caption within the upper 84 units
        // and leaves the lower part to the price. The right inset of 200 leaves space for the
        // added levels.
        caption.RectTransform.Stretch(ThemeSpacing.Medium, ThemeSpacing.Tight, 200, 86);
        Label count = KitControls.Label(upgradeNode, "Count", ThemeFonts.Body, ThemeColors.TextLight, bold: true, HorizontalAlignment.Right);
        count.WordWrap = false;
        count.RectTransform.Stretch(400, ThemeSpacing.Tight, ThemeSpacing.Medium, 86);
        Node priceRow = upgradeNode.CreateChild("Price");
        priceRow.RectTransform.Stretch(ThemeSpacing.Medium, 78, ThemeSpacing.Medium, ThemeSpacing.Tight);
        Label coin = HudBuilder.Glyph(priceRow, icons.Get("coin"), ThemeFonts.Heading, ThemeColors.TextLight);
        coin.RectTransform.SetAnchor(new Vector2(0, 0.5f), new Vector2(70, 70));
        Label price = KitControls.Label(priceRow, "Value", ThemeFonts.Heading, ThemeColors.TextLight, bold: true, HorizontalAlignment.Left);
        price.WordWrap = false;
        // The inset of 80 clears the coin, which is 70 wide, and leaves 10 between them.
        price.RectTransform.Stretch(80, 0, 0, 0);

        // One Switch links the two components below: the upgrade button receives it, and the
        // activity switch uses it as the source for the button's state and colour.
        Switch usable = upgradeNode.AddComponent<Switch>();
        ButtonActivitySwitch activity = upgradeNode.AddComponent<ButtonActivitySwitch>();
        activity.Source = usable;
        activity.Button = button;
        activity.ActiveColor = ThemeColors.Success;
        activity.InactiveColor = ThemeColors.Disabled;
        MultipleUpgradeButton upgrade = upgradeNode.AddComponent<MultipleUpgradeButton>();
        // The number formatter is passed as a method, so prices are written in the same notation
        // as the output per cycle.
        upgrade.Construct(caption, price, button, usable, ScientificNotationExtension.ToScnString, addedLevels: count);
        LockTooltips.ForUpgrade(upgrade);
        return (multiplier, upgrade);
    }

    /// <summary>Stretches a node across the page at a fixed height, <paramref name="top"/> units from the top.</summary>
    private static void PlaceRow(Node node, float top, float height)
    {
        RectTransform rect = node.RectTransform;
        // Both vertical anchors sit on the top edge, so the height is exactly what is given. With
        // the pivot on the upper edge too, top is where the row begins: 340 and 120 cover 340 to
        // 460.
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = new Vector2(1, 0);
        rect.Pivot = new Vector2(0.5f, 0);
        rect.SizeDelta = new Vector2(0, height);
        rect.AnchoredPosition = new Vector2(0, top);
    }
}
