using System.Numerics;
using Engine;
using Engine.UI;
using MavuLibrary.UI;

namespace Game.Scenes;

/// <summary>The gallery's cards and the grid its controls sit on.</summary>
internal static class GalleryLayout
{
    public const float CardPadding = ThemeSpacing.Medium;
    public const float TitleHeight = 70;

    /// <summary>A white card in the page, titled with the kit types it shows; returns its inner area of <paramref name="innerHeight"/>.</summary>
    public static Node Card(Node page, string title, float innerHeight)
    {
        Image card = KitControls.Panel(page, title, ThemeColors.Panel, ThemeRadii.Large);
        card.RectTransform.SizeDelta = new Vector2(0, innerHeight + TitleHeight + CardPadding * 1.5f);
        Label heading = KitControls.Label(card.Node, "Title", ThemeFonts.Caption, ThemeColors.TextMuted, bold: true, HorizontalAlignment.Left);
        heading.Text = title;
        heading.Row(CardPadding, TitleHeight - CardPadding / 2, CardPadding);
        Node inner = card.Node.CreateChild("Inner");
        inner.RectTransform.Stretch(CardPadding, TitleHeight + CardPadding / 2, CardPadding, CardPadding);
        return inner;
    }

    /// <summary>Places a control in cell <paramref name="column"/> of <paramref name="columns"/>, <paramref name="top"/> units down.</summary>
    public static T Cell<T>(this T component, int column, int columns, float top, float height) where T : Component
    {
        RectTransform rect = component.RectTransform;
        rect.AnchorMin = new Vector2(column / (float)columns, 0);
        rect.AnchorMax = new Vector2((column + 1) / (float)columns, 0);
        rect.Pivot = new Vector2(0.5f, 0);
        rect.SizeDelta = new Vector2(-ThemeSpacing.Small, height);
        rect.AnchoredPosition = new Vector2(0, top);
        return component;
    }
}
