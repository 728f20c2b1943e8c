using System.Numerics;
using Engine;
using Engine.Mathematics;
using Engine.UI;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// A round button at the left edge of the main screen with a picture and a caption strip below it (a countdown or a
/// title): the offer icon, the calendar and the chest buttons.
/// </summary>
public static class MainScreenButton
{
    public const float Size = 170;
    public const float Spacing = 60;
    private const float _captionHeight = 56;
    private const float _captionWidth = 210;

    /// <summary>The top of the button in slot <paramref name="index"/> of the column below the balances.</summary>
    public static float TopOf(int index) => 200 + index * (Size + Spacing);

    public static MainScreenButtonParts Build(Node screen, string name, (string Text, Engine.Rendering.FontStyle Font) glyph, Color32 color, int index)
    {
        Node node = screen.CreateChild(name);
        node.RectTransform.SetAnchor(Vector2.Zero, new Vector2(Size, Size), new Vector2(ThemeSpacing.Large, TopOf(index)));
        Image plate = node.AddComponent<Image>();
        plate.Color = color;
        plate.CornerRadius = Size / 2;
        plate.ShadowColor = ThemeColors.Shadow;
        plate.ShadowOffset = ThemeShadows.ButtonOffset;
        plate.ShadowBlur = ThemeShadows.ButtonBlur;
        Button button = node.AddComponent<Button>();
        button.PressedScale = ThemeMotion.PressedScale;
        Label icon = RewardLayout.Glyph(node, "Icon", glyph, 96, ThemeColors.TextLight);
        icon.RectTransform.Stretch();

        Image strip = KitControls.Panel(node, "CaptionStrip", ThemeColors.Panel, ThemeRadii.Pill, shadow: false);
        strip.RaycastTarget = false;
        strip.Place(new Vector2(0.5f, 1), new Vector2(_captionWidth, _captionHeight), new Vector2(0, _captionHeight / 2));
        Label caption = KitControls.Label(strip.Node, "Caption", ThemeFonts.Caption, ThemeColors.TextDark, bold: true);
        caption.WordWrap = false;
        caption.RectTransform.Stretch(ThemeSpacing.Tight, 0, ThemeSpacing.Tight, 0);
        return new MainScreenButtonParts(node, button, icon, caption);
    }
}
