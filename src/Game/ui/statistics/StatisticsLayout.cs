using System.Numerics;
using Engine;
using Engine.Mathematics;
using Engine.UI;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>The statistics window's building blocks: rows across a page and cells between fractions of its width.</summary>
public static class StatisticsLayout
{
    public const float RowHeight = 96;
    public const float RowGap = 12;

    /// <summary>A row of the page's width, <paramref name="top"/> units down, on an inset card when <paramref name="card"/>.</summary>
    public static Node Row(Node page, string name, float top, float height = RowHeight, bool card = true)
    {
        if (!card)
        {
            return ProgressionLayout.RowNode(page, name, top, height);
        }
        Image image = KitControls.Panel(page, name, ThemeColors.PanelInset, ThemeRadii.Small, shadow: false);
        image.RaycastTarget = false;
        image.Row(top, height);
        return image.Node;
    }

    /// <summary>A one-line label for code-written text between two fractions of the row's width.</summary>
    public static Label Cell(Node row, string name, float from, float to, HorizontalAlignment alignment = HorizontalAlignment.Right,
        bool bold = true, float fontSize = ThemeFonts.Body, Color32? color = null)
    {
        Label label = KitControls.Label(row, name, fontSize, color ?? ThemeColors.TextDark, bold, alignment).OneLine();
        Span(label, from, to);
        return label;
    }

    /// <summary>A one-line localized caption between two fractions of the row's width.</summary>
    public static LocalizationTmp Caption(Node row, string name, string key, float from, float to,
        HorizontalAlignment alignment = HorizontalAlignment.Left, float fontSize = ThemeFonts.Body, Color32? color = null)
    {
        LocalizationTmp caption = KitControls.Text(row, name, key, fontSize, color ?? ThemeColors.TextMuted, alignment: alignment);
        caption.GetComponent<Label>()!.OneLine();
        Span(caption, from, to);
        return caption;
    }

    /// <summary>Places a child between two fractions of its parent's width, inset from the ends of the row.</summary>
    public static void Span(Component component, float from, float to)
    {
        RectTransform rect = component.RectTransform;
        float inset = ThemeSpacing.Small;
        rect.AnchorMin = new Vector2(from, 0);
        rect.AnchorMax = new Vector2(to, 1);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        float left = from == 0 ? inset : ThemeSpacing.Tight / 2;
        float right = to >= 1 ? inset : ThemeSpacing.Tight / 2;
        rect.SizeDelta = new Vector2(-(left + right), 0);
        rect.AnchoredPosition = new Vector2((left - right) / 2, 0);
    }
}
