using Engine.UI;

namespace MavuLibrary.UI;

/// <summary>Sets a graphic's opacity (1 on, 0.5 off unless set), keeping its colour.</summary>
public sealed class AlphaSwitch : SwitchDisplay
{
    public Graphic? Graphic { get; set; }

    public float AlphaOn { get; set; } = 1f;

    public float AlphaOff { get; set; } = 0.5f;

    protected override void Apply(bool isOn)
    {
        if (Graphic is not null) Graphic.Alpha = isOn ? AlphaOn : AlphaOff;
    }
}
