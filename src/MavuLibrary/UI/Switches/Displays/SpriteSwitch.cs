using Engine.Rendering;
using Engine.UI;

namespace MavuLibrary.UI;

/// <summary>Shows one picture while on and another while off.</summary>
public sealed class SpriteSwitch : SwitchDisplay
{
    public Image? Image { get; set; }

    public TextureHandle SpriteOn { get; set; }

    public TextureHandle SpriteOff { get; set; }

    protected override void Apply(bool isOn)
    {
        if (Image is not null) Image.Texture = isOn ? SpriteOn : SpriteOff;
    }
}
