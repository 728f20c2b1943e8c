/*
 * Writes one of two colours to the graphic each time the base class passes on the switch state; a
 * null graphic is skipped.
 */
using Engine.Mathematics;
using Engine.UI;

namespace MavuLibrary.UI;

/// <summary>Colours a graphic by the state.</summary>
public sealed class GraphicColorSwitch : SwitchDisplay
{
    public Graphic? Graphic { get; set; }

    public Color32 ColorOn { get; set; } = ThemeColors.TabOn;

    public Color32 ColorOff { get; set; } = ThemeColors.TabOff;

    protected override void Apply(bool isOn)
    {
        if (Graphic is not null) Graphic.Color = isOn ? ColorOn : ColorOff;
    }
}
