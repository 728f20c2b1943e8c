using System.Numerics;
using Engine;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.UI;
using Game.Platform;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>The parts the list rows share: the card, the round resource badge, the name line and the coin price button.</summary>
public static class ListCards
{
    public const float RowHeight = 230;
    public const float BadgeSize = 170;
    public const float PriceButtonWidth = 300;
    public const float PriceButtonHeight = 130;

    /// <summary>Where the texts of a row start, right of the badge.</summary>
    public const float TextLeft = ThemeSpacing.Medium + BadgeSize + ThemeSpacing.Medium;

    /// <summary>A row root of the row height, inactive until its owner shows it; its card comes with <see cref="Card"/>.</summary>
    public static Node Row(Node parent, string name)
    {
        Node root = parent.CreateChild(name);
        root.SetActive(false);
        root.RectTransform.SizeDelta = new Vector2(0, RowHeight);
        return root;
    }

    /// <summary>The visible card of a row, made inactive: the row switches it on once its parts are set.</summary>
    public static Node Card(Node row)
    {
        Image card = KitControls.Panel(row, "Card", ThemeColors.Panel, ThemeRadii.Medium);
        card.Node.SetActive(false);
        card.ShadowOffset = ThemeShadows.ButtonOffset;
        card.ShadowBlur = ThemeShadows.ButtonBlur;
        card.RectTransform.Stretch();
        return card.Node;
    }

    /// <summary>A round badge at the left of the card with the resource's icon; returns the icon label.</summary>
    public static Label Badge(Node card)
    {
        Image badge = KitControls.Panel(card, "Badge", ThemeColors.PanelInset, BadgeSize / 2, shadow: false);
        badge.Place(new Vector2(0, 0.5f), new Vector2(BadgeSize, BadgeSize), new Vector2(ThemeSpacing.Medium, 0));
        Label icon = KitControls.Label(badge.Node, "Icon", BadgeSize * 0.58f, ThemeColors.Primary);
        icon.Font = FontStyle.Icons;
        icon.WordWrap = false;
        icon.RectTransform.Stretch();
        return icon;
    }

    /// <summary>Stretches a child across the card between the badge and <paramref name="right"/>, <paramref name="top"/> from the card's top.</summary>
    public static T Line<T>(this T component, float top, float height, float right) where T : Component
    {
        RectTransform rect = component.RectTransform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = new Vector2(1, 0);
        rect.Pivot = Vector2.Zero;
        rect.SizeDelta = new Vector2(-(TextLeft + right), height);
        rect.AnchoredPosition = new Vector2(TextLeft, top);
        return component;
    }

    /// <summary>Shows a picture of the icon map (or its stand-in letter).</summary>
    public static Label ShowIcon(this Label label, (string Text, FontStyle Font) icon)
    {
        label.Text = icon.Text;
        label.Font = icon.Font;
        return label;
    }

    /// <summary>A single-line label that shrinks rather than wraps, so it never leaves its box.</summary>
    public static Label OneLine(this Label label)
    {
        label.WordWrap = false;
        label.AutoShrink = true;
        return label;
    }

    /// <summary>A green button at the right of the card with a coin and a price; returns the button and its price label.</summary>
    public static (Button Button, Label Price) PriceButton(Node card, IconGlyphs icons, Color32? color = null)
    {
        Button button = KitControls.IconButton(card, "Buy", string.Empty, color ?? ThemeColors.Success, PriceButtonHeight);
        button.GetComponent<Image>()!.CornerRadius = ThemeRadii.Medium;
        button.Place(new Vector2(1, 0.5f), new Vector2(PriceButtonWidth, PriceButtonHeight), new Vector2(-ThemeSpacing.Medium, 0));
        Label coin = button.Node.Find("Glyph")!.GetComponent<Label>()!;
        coin.ShowIcon(icons.Get("coin"));
        coin.Color = ThemeColors.Accent;
        coin.FontSize = ThemeFonts.Heading;
        coin.Place(new Vector2(0, 0.5f), new Vector2(80, PriceButtonHeight), new Vector2(ThemeSpacing.Small, 0));
        Label price = KitControls.Label(button.Node, "Price", ThemeFonts.Button, ThemeColors.TextLight, bold: true).OneLine();
        price.RectTransform.Stretch(ThemeSpacing.Small + 80, ThemeSpacing.Tight, ThemeSpacing.Small, ThemeSpacing.Tight);
        return (button, price);
    }
}
