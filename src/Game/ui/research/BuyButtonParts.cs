using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// A buy button of several levels: "+n" at the left, a coin (or another currency's picture) and the total price,
/// green while usable and grey otherwise, as its switch says.
/// </summary>
public sealed record BuyButtonParts(Button Button, Label Count, Label Price, Switch Usable)
{
    public const float CountWidth = 150;
    public const float GlyphWidth = 70;

    /// <summary>
    /// A button of the standard height across the parent, from <paramref name="left"/> to <paramref name="right"/> units
    /// short of its right edge, <paramref name="top"/> from its top.
    /// </summary>
    /// <param name="countWidth">Room for "+n" at the left; 0 when the button shows no count.</param>
    public static BuyButtonParts Build(Node parent, (string Text, FontStyle Font) currencyIcon, float left, float top, float right,
        float countWidth = CountWidth)
    {
        float height = ThemeSpacing.ButtonHeight;
        Button button = KitControls.IconButton(parent, "Buy", string.Empty, ThemeColors.Success, height);
        button.GetComponent<Image>()!.CornerRadius = ThemeRadii.Medium;
        RectTransform rect = button.RectTransform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = new Vector2(1, 0);
        rect.Pivot = Vector2.Zero;
        rect.SizeDelta = new Vector2(-(left + right), height);
        rect.AnchoredPosition = new Vector2(left, top);

        Label count = button.Node.Find("Glyph")!.GetComponent<Label>()!.OneLine();
        count.Node.Name = "Count";
        count.FontSize = ThemeFonts.Body;
        count.Place(new Vector2(0, 0.5f), new Vector2(countWidth, height - 2 * ThemeSpacing.Tight), new Vector2(ThemeSpacing.Small, 0));
        count.Node.SetActive(countWidth > 0);
        Label glyph = KitControls.Label(button.Node, "Currency", ThemeFonts.Heading, ThemeColors.Accent);
        glyph.ShowIcon(currencyIcon);
        glyph.Place(new Vector2(0, 0.5f), new Vector2(GlyphWidth, height), new Vector2(ThemeSpacing.Small + countWidth, 0));
        Label price = KitControls.Label(button.Node, "Price", ThemeFonts.Button, ThemeColors.TextLight, bold: true).OneLine();
        price.RectTransform.Stretch(ThemeSpacing.Small + countWidth + GlyphWidth, ThemeSpacing.Tight, ThemeSpacing.Small, ThemeSpacing.Tight);

        Switch usable = button.Node.AddComponent<Switch>();
        ButtonActivitySwitch look = button.Node.AddComponent<ButtonActivitySwitch>();
        look.Source = usable;
        look.Button = button;
        return new BuyButtonParts(button, count, price, usable);
    }
}
