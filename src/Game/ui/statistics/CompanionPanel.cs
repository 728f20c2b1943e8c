using System.Numerics;
using Engine;
using Engine.UI;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// A second panel that opens and closes with a window's panel: at its right on a landscape screen, below it on a
/// portrait one, the pair kept centred. It is a child of the window's panel, so it follows the window's animation.
/// </summary>
public static class CompanionPanel
{
    public const float Gap = ThemeSpacing.Medium;

    /// <summary>
    /// The companion of <paramref name="panel"/> (<paramref name="beside"/> wide on a landscape screen, else
    /// <paramref name="below"/> high) with a padded content area whose first row is a one-line bold title.
    /// </summary>
    public static (Image Panel, Node Content) Titled(Node panel, string name, float beside, float below, bool landscape,
        string titleKey, float titleFontSize, float titleHeight)
    {
        Image companion = Attach(panel, name, landscape ? beside : below, landscape);
        Node content = companion.Node.CreateChild("Content");
        content.RectTransform.Stretch(ThemeSpacing.Medium, ThemeSpacing.Medium, ThemeSpacing.Medium, ThemeSpacing.Medium);
        LocalizationTmp title = KitControls.Text(content, "Title", titleKey, titleFontSize, ThemeColors.TextDark, bold: true,
            HorizontalAlignment.Left);
        title.GetComponent<Label>()!.OneLine();
        title.Row(0, titleHeight);
        return (companion, content);
    }

    /// <param name="length">The companion's width beside the panel, or its height below it.</param>
    private static Image Attach(Node panel, string name, float length, bool landscape)
    {
        Image companion = KitControls.Panel(panel, name);
        RectTransform rect = companion.RectTransform;
        if (landscape)
        {
            rect.AnchorMin = new Vector2(1, 0);
            rect.AnchorMax = new Vector2(1, 1);
            rect.Pivot = new Vector2(0, 0.5f);
            rect.SizeDelta = new Vector2(length, 0);
            rect.AnchoredPosition = new Vector2(Gap, 0);
            panel.RectTransform.AnchoredPosition -= new Vector2((length + Gap) / 2, 0);
        }
        else
        {
            rect.AnchorMin = new Vector2(0, 1);
            rect.AnchorMax = new Vector2(1, 1);
            rect.Pivot = new Vector2(0.5f, 0);
            rect.SizeDelta = new Vector2(0, length);
            rect.AnchoredPosition = new Vector2(0, Gap);
            panel.RectTransform.AnchoredPosition -= new Vector2(0, (length + Gap) / 2);
        }
        CompanionExtent extent = panel.GetComponent<CompanionExtent>() ?? panel.AddComponent<CompanionExtent>();
        extent.Extent += landscape ? new Vector2(length + Gap, 0) : new Vector2(0, length + Gap);
        return companion;
    }
}
