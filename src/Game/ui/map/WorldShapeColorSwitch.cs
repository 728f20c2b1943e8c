using Engine.Mathematics;
using Engine.World;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>Colours a world renderer by a switch: one colour when on, another when off.</summary>
public sealed class WorldShapeColorSwitch : SwitchDisplay
{
    public WorldRenderer? Renderer { get; set; }

    public Color32 ColorOn { get; set; }

    public Color32 ColorOff { get; set; }

    protected override void Apply(bool isOn)
    {
        if (Renderer is not null) Renderer.Color = isOn ? ColorOn : ColorOff;
    }
}
