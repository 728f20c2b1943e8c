using System.Numerics;
using Engine;
using Engine.Mathematics;
using Engine.UI;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// A round button in the column at the right edge of the main screen, with a picture and a caption strip below it (a
/// countdown or a title): the offer icon, the calendar and the chest buttons. The column lines up under the prestige,
/// shop and coin-chest buttons and keeps clear of the first factory, which the guided start asks the player to tap.
/// </summary>
public static class MainScreenButton
{
    public const float Size = ThemeSpacing.CloseButtonSize * 1.2f;
    public const float Spacing = 64;
    private const float _columnTop = 662;
    private const float _rightMargin = ThemeSpacing.Medium;
    private const float _captionHeight = 52;
    private const float _captionWidth = 180;

    public const string ColumnName = "RewardButtons";

    /// <summary>The node over the whole main screen that holds the column's buttons, so that they can be locked as one group.</summary>
    public static Node Column(Node screen)
    {
        Node column = screen.CreateChild(ColumnName);
        column.RectTransform.Stretch();
        return column;
    }

    /// <summary>The top of the button in slot <paramref name="index"/> of the column.</summary>
    public static float TopOf(int index) => _columnTop + index * (Size + Spacing);

    public static MainScreenButtonParts Build(Node column, string name, (string Text, Engine.Rendering.FontStyle Font) glyph, Color32 color, int index)
    {
        Node node = column.CreateChild(name);
        node.RectTransform.SetAnchor(new Vector2(1, 0), new Vector2(Size, Size), new Vector2(-_rightMargin, TopOf(index)));
        Image plate = node.AddComponent<Image>();
        plate.Color = color;
        plate.CornerRadius = Size / 2;
        plate.ShadowColor = ThemeColors.Shadow;
        plate.ShadowOffset = ThemeShadows.ButtonOffset;
        plate.ShadowBlur = ThemeShadows.ButtonBlur;
        Button button = node.AddComponent<Button>();
        button.PressedScale = ThemeMotion.PressedScale;
        Label icon = RewardLayout.Glyph(node, "Icon", glyph, 80, ThemeColors.TextLight);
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
