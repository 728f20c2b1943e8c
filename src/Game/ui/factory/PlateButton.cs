using Engine;
using Engine.Mathematics;
using Engine.UI;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>A rounded button plate with the kit's shadow and press dip, for buttons whose caption a screen lays out itself.</summary>
public static class PlateButton
{
    public static Button Create(Node parent, string name, Color32 color)
    {
        Node node = parent.CreateChild(name);
        Image plate = node.AddComponent<Image>();
        plate.Color = color;
        plate.CornerRadius = ThemeRadii.Medium;
        plate.ShadowColor = ThemeColors.Shadow;
        plate.ShadowOffset = ThemeShadows.ButtonOffset;
        plate.ShadowBlur = ThemeShadows.ButtonBlur;
        Button button = node.AddComponent<Button>();
        button.PressedScale = ThemeMotion.PressedScale;
        return button;
    }
}
