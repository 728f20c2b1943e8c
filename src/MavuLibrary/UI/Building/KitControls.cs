using System.Numerics;
using Engine;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.UI;
using MavuLibrary.LocalizationSpace;

namespace MavuLibrary.UI;

/// <summary>The themed building blocks every screen is made of: panels, texts and buttons.</summary>
public static class KitControls
{
    /// <summary>A rounded panel with a soft shadow.</summary>
    public static Image Panel(Node parent, string name, Color32? color = null, float radius = ThemeRadii.Large, bool shadow = true)
    {
        Node node = parent.CreateChild(name);
        Image image = node.AddComponent<Image>();
        image.Color = color ?? ThemeColors.Panel;
        image.CornerRadius = radius;
        if (shadow)
        {
            image.ShadowColor = ThemeColors.Shadow;
            image.ShadowOffset = ThemeShadows.PanelOffset;
            image.ShadowBlur = ThemeShadows.PanelBlur;
        }
        return image;
    }

    /// <summary>A label that shows a localization key's text in the current language.</summary>
    public static LocalizationTmp Text(Node parent, string name, string? key, float fontSize = ThemeFonts.Body,
        Color32? color = null, bool bold = false, HorizontalAlignment alignment = HorizontalAlignment.Center)
    {
        Label label = Label(parent, name, fontSize, color, bold, alignment);
        LocalizationTmp text = label.Node.AddComponent<LocalizationTmp>();
        text.SetKey(key);
        return text;
    }

    /// <summary>A label that fills a localized format ("Level {0}") with values.</summary>
    public static FormattedLocalizationTmp FormattedText(Node parent, string name, string key, float fontSize = ThemeFonts.Body,
        Color32? color = null, bool bold = false, HorizontalAlignment alignment = HorizontalAlignment.Center)
    {
        Label label = Label(parent, name, fontSize, color, bold, alignment);
        FormattedLocalizationTmp text = label.Node.AddComponent<FormattedLocalizationTmp>();
        text.SetKey(key);
        return text;
    }

    /// <summary>A label for text the code writes itself (numbers, times); it shrinks to fit its box.</summary>
    public static Label Label(Node parent, string name, float fontSize = ThemeFonts.Body, Color32? color = null, bool bold = false,
        HorizontalAlignment alignment = HorizontalAlignment.Center)
    {
        Node node = parent.CreateChild(name);
        Label label = node.AddComponent<Label>();
        label.FontSize = fontSize;
        label.MinFontSize = ThemeFonts.Minimum;
        label.Color = color ?? ThemeColors.TextDark;
        label.Bold = bold;
        label.HorizontalAlignment = alignment;
        return label;
    }

    /// <summary>A rounded button with a localized caption; it dips when pressed.</summary>
    public static Button Button(Node parent, string name, string? key, Color32? color = null, float fontSize = ThemeFonts.Button)
    {
        Button button = Plate(parent, name, color ?? ThemeColors.Primary, ThemeRadii.Medium);
        LocalizationTmp caption = Text(button.Node, "Caption", key, fontSize, ThemeColors.TextLight, bold: true);
        caption.RectTransform.Stretch(ThemeSpacing.Small, ThemeSpacing.Tight, ThemeSpacing.Small, ThemeSpacing.Tight);
        return button;
    }

    /// <summary>A rounded button whose caption the code writes (an amount, a count).</summary>
    public static (Button Button, Label Caption) PlainButton(Node parent, string name, Color32? color = null, float fontSize = ThemeFonts.Button)
    {
        Button button = Plate(parent, name, color ?? ThemeColors.Primary, ThemeRadii.Medium);
        Label caption = Label(button.Node, "Caption", fontSize, ThemeColors.TextLight, bold: true);
        caption.RectTransform.Stretch(ThemeSpacing.Small, ThemeSpacing.Tight, ThemeSpacing.Small, ThemeSpacing.Tight);
        return (button, caption);
    }

    /// <summary>A round button showing one character (an icon, or "×" on the text font).</summary>
    public static Button IconButton(Node parent, string name, string glyph, Color32? color = null, float size = ThemeSpacing.CloseButtonSize,
        FontStyle font = FontStyle.Bold)
    {
        Button button = Plate(parent, name, color ?? ThemeColors.Danger, size / 2);
        button.RectTransform.SetSize(size, size);
        Label label = Label(button.Node, "Glyph", size * 0.55f, ThemeColors.TextLight, bold: true);
        label.Font = font;
        label.Text = glyph;
        label.RectTransform.Stretch();
        return button;
    }

    /// <summary>Places a child in its parent: anchored and pivoted at <paramref name="anchor"/> (0,0 top-left, 1,1 bottom-right).</summary>
    public static T Place<T>(this T component, Vector2 anchor, Vector2 size, Vector2 offset = default) where T : Component
    {
        component.RectTransform.SetAnchor(anchor, size, offset);
        return component;
    }

    /// <summary>Stretches a child across its parent's width at a fixed height, <paramref name="top"/> units from the top.</summary>
    public static T Row<T>(this T component, float top, float height, float sideMargin = 0) where T : Component
    {
        RectTransform rect = component.RectTransform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = new Vector2(1, 0);
        rect.Pivot = new Vector2(0.5f, 0);
        rect.SizeDelta = new Vector2(-2 * sideMargin, height);
        rect.AnchoredPosition = new Vector2(0, top);
        return component;
    }

    private static Button Plate(Node parent, string name, Color32 color, float radius)
    {
        Node node = parent.CreateChild(name);
        Image image = node.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = radius;
        image.ShadowColor = ThemeColors.Shadow;
        image.ShadowOffset = ThemeShadows.ButtonOffset;
        image.ShadowBlur = ThemeShadows.ButtonBlur;
        Button button = node.AddComponent<Button>();
        button.PressedScale = ThemeMotion.PressedScale;
        return button;
    }
}
