using System.Numerics;
using Engine;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.UI;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>Layout pieces the progression windows share: an icon label and a button with a caption and a price.</summary>
public static class ProgressionLayout
{
    public static Label Icon(Node parent, string name, (string Text, FontStyle Font) glyph, float size, Color32 color)
    {
        Label label = KitControls.Label(parent, name, size, color);
        label.Font = glyph.Font;
        label.Text = glyph.Text;
        return label;
    }

    /// <summary>An empty node across its parent's width at a fixed height, <paramref name="top"/> units from the top.</summary>
    public static Node RowNode(Node parent, string name, float top, float height)
    {
        Node node = parent.CreateChild(name);
        RectTransform rect = node.RectTransform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = new Vector2(1, 0);
        rect.Pivot = new Vector2(0.5f, 0);
        rect.SizeDelta = new Vector2(0, height);
        rect.AnchoredPosition = new Vector2(0, top);
        return node;
    }

    /// <summary>A button with its caption on the left and a currency icon with the price on the right.</summary>
    public static Button PriceButton(Node parent, string name, string captionKey, (string Text, FontStyle Font) currency, out Label price)
    {
        Button button = KitControls.Button(parent, name, captionKey, ThemeColors.Accent);
        Node caption = button.Node.Find("Caption")!;
        caption.RectTransform.Stretch(ThemeSpacing.Small, ThemeSpacing.Tight, 200, ThemeSpacing.Tight);
        Label icon = Icon(button.Node, "Currency", currency, ThemeFonts.Heading, ThemeColors.TextLight);
        icon.RectTransform.AnchorMin = new Vector2(1, 0);
        icon.RectTransform.AnchorMax = new Vector2(1, 1);
        icon.RectTransform.Pivot = new Vector2(1, 0.5f);
        icon.RectTransform.SizeDelta = new Vector2(70, 0);
        icon.RectTransform.AnchoredPosition = new Vector2(-ThemeSpacing.Small, 0);
        price = KitControls.Label(button.Node, "Price", ThemeFonts.Body, ThemeColors.TextLight, bold: true, HorizontalAlignment.Right);
        price.RectTransform.AnchorMin = new Vector2(1, 0);
        price.RectTransform.AnchorMax = new Vector2(1, 1);
        price.RectTransform.Pivot = new Vector2(1, 0.5f);
        price.RectTransform.SizeDelta = new Vector2(110, 0);
        price.RectTransform.AnchoredPosition = new Vector2(-90, 0);
        return button;
    }
}
