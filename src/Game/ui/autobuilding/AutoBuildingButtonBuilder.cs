using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// The round automatic-building button of the main screen: green while automatic building is on, grey while off.
/// Place it with the returned component's rectangle; call <see cref="AutoBuildingActiveItem.Construct"/> from the composition root.
/// </summary>
public static class AutoBuildingButtonBuilder
{
    public const float Size = 190;

    public static AutoBuildingActiveItem Build(Node parent, IconGlyphs icons)
    {
        Button button = KitControls.IconButton(parent, "AutoBuilding", string.Empty, ThemeColors.Success, Size);
        Label icon = button.Node.Find("Glyph")!.GetComponent<Label>()!;
        icon.Font = FontStyle.Icons;
        icon.FontSize = Size * 0.5f;
        icon.WordWrap = false;

        Switch active = button.Node.AddComponent<Switch>();
        GraphicColorSwitch look = button.Node.AddComponent<GraphicColorSwitch>();
        look.Source = active;
        look.Graphic = button.GetComponent<Image>();
        look.ColorOn = ThemeColors.Success;
        look.ColorOff = ThemeColors.Disabled;

        AutoBuildingActiveItem item = button.Node.AddComponent<AutoBuildingActiveItem>();
        item.OriginalIcon = icons.GlyphOf("builder");
        item.Icon = icon;
        item.ActivelyButtonSwitcher = active;
        item.ActivelyButton = button;
        button.RectTransform.SetAnchor(new Vector2(0.5f, 0.5f), new Vector2(Size, Size));
        return item;
    }
}
