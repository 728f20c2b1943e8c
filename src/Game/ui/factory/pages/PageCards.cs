using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>The parts of the factory window's knowledge and automation pages: cards with a title, text lines, −/+ steppers and buy buttons.</summary>
public static class PageCards
{
    public const float TitleHeight = 72;
    public const float LineHeight = 60;
    public const float StepperSize = 120;
    private const float _titleGlyphWidth = 80;
    private const float _scaleWidth = 260;

    /// <summary>A rounded card across the page, <paramref name="top"/> from its top, with an icon and a title.</summary>
    public static Node Card(Node page, string name, float top, float height, (string Text, FontStyle Font) icon, string? titleKey)
    {
        Image card = KitControls.Panel(page, name, ThemeColors.Panel, ThemeRadii.Medium);
        card.ShadowOffset = ThemeShadows.ButtonOffset;
        card.ShadowBlur = ThemeShadows.ButtonBlur;
        card.Row(top, height);
        Label picture = KitControls.Label(card.Node, "Icon", ThemeFonts.Heading, ThemeColors.Primary).ShowIcon(icon);
        picture.Place(Vector2.Zero, new Vector2(_titleGlyphWidth, TitleHeight), new Vector2(ThemeSpacing.Medium, ThemeSpacing.Small));
        if (titleKey is not null)
        {
            LocalizationTmp title = KitControls.Text(card.Node, "Title", titleKey, ThemeFonts.Heading, bold: true, alignment: HorizontalAlignment.Left);
            AtTitle(title.GetComponent<Label>()!.OneLine());
        }
        return card.Node;
    }

    /// <summary>A title filled with a value ("Sale bonus +20%"), for a card made without a fixed title.</summary>
    public static FormattedLocalizationTmp FormattedTitle(Node card, string name, string key)
    {
        FormattedLocalizationTmp title = KitControls.FormattedText(card, name, key, ThemeFonts.Heading, bold: true, alignment: HorizontalAlignment.Left);
        AtTitle(title.GetComponent<Label>()!.OneLine());
        return title;
    }

    private static void AtTitle(Label label) =>
        Across(label, ThemeSpacing.Medium + _titleGlyphWidth + ThemeSpacing.Small, ThemeSpacing.Small, ThemeSpacing.Medium, TitleHeight);

    /// <summary>A line of muted text filled with a value, <paramref name="top"/> from the card's top.</summary>
    public static FormattedLocalizationTmp TextLine(Node card, string name, string key, float top, float right = ThemeSpacing.Medium)
    {
        FormattedLocalizationTmp text = KitControls.FormattedText(card, name, key, ThemeFonts.Body, ThemeColors.TextMuted,
            alignment: HorizontalAlignment.Left);
        Across(text.GetComponent<Label>()!.OneLine(), ThemeSpacing.Medium, top, right, LineHeight);
        return text;
    }

    /// <summary>A buy button across the card, <paramref name="top"/> from its top, wired to the panel.</summary>
    public static void BuyButton(PurchasePanel panel, Node card, (string Text, FontStyle Font) currencyIcon, float top)
    {
        BuyButtonParts parts = BuyButtonParts.Build(card, currencyIcon, ThemeSpacing.Medium, top, ThemeSpacing.Medium);
        MultipleUpgradeButton upgrade = parts.Button.Node.AddComponent<MultipleUpgradeButton>();
        upgrade.Construct(null, parts.Price, parts.Button, parts.Usable, ScientificNotationExtension.ToScnString, addedLevels: parts.Count);
        panel.UpgradeButton = upgrade;
    }

    /// <summary>"−  3/7  +" at the card's right, <paramref name="top"/> from its top.</summary>
    public static (Button Minus, Label Scale, Button Plus) Stepper(Node card, float top)
    {
        Button plus = KitControls.IconButton(card, "Plus", "+", ThemeColors.Primary, StepperSize);
        plus.Place(new Vector2(1, 0), new Vector2(StepperSize, StepperSize), new Vector2(-ThemeSpacing.Medium, top));
        Label scale = KitControls.Label(card, "Scale", ThemeFonts.Title, bold: true).OneLine();
        scale.Place(new Vector2(1, 0), new Vector2(_scaleWidth, StepperSize), new Vector2(-ThemeSpacing.Medium - StepperSize, top));
        Button minus = KitControls.IconButton(card, "Minus", "−", ThemeColors.Primary, StepperSize);
        minus.Place(new Vector2(1, 0), new Vector2(StepperSize, StepperSize), new Vector2(-ThemeSpacing.Medium - StepperSize - _scaleWidth, top));
        return (minus, scale, plus);
    }

    /// <summary>Width the stepper takes at the card's right, for the lines beside it.</summary>
    public const float StepperWidth = ThemeSpacing.Medium + 2 * StepperSize + _scaleWidth + ThemeSpacing.Small;

    /// <summary>The page's top line: a caption (or balance) at the left and the page's multiplier button at the right.</summary>
    public static Multiplier TopLine(Node page, float height)
    {
        return PurchaseControls.MultiplierButton(page, Vector2.Zero).PlaceTopRight(height);
    }

    private static Multiplier PlaceTopRight(this Multiplier multiplier, float height)
    {
        multiplier.Place(new Vector2(1, 0), new Vector2(PurchaseControls.MultiplierWidth, height));
        return multiplier;
    }

    /// <summary>Stretches a label across its parent between the margins, <paramref name="top"/> from its top.</summary>
    public static void Across(Label label, float left, float top, float right, float height)
    {
        RectTransform rect = label.RectTransform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = new Vector2(1, 0);
        rect.Pivot = Vector2.Zero;
        rect.SizeDelta = new Vector2(-(left + right), height);
        rect.AnchoredPosition = new Vector2(left, top);
    }
}
