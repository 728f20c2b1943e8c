/*
 * Writes one of two colours to the world renderer each time the base class passes on the switch
 * state; a null renderer is skipped.
 */
using Engine.Mathematics;
using Engine.World;

namespace MavuLibrary.UI;

/// <summary>Colours a world sprite by the state.</summary>
public sealed class RendererColorSwitch : SwitchDisplay
{
    public WorldRenderer? Renderer { get; set; }

    public Color32 ColorOn { get; set; } = ThemeColors.Untinted;

    public Color32 ColorOff { get; set; } = ThemeColors.Disabled;

    protected override void Apply(bool isOn)
    {
        if (Renderer is not null) Renderer.Color = isOn ? ColorOn : ColorOff;
    }
}
