/*
 * Writes one of two alphas to the group each time the base class applies the switch state; a null
 * group is skipped.
 */
using Engine.UI;

namespace MavuLibrary.UI;

/// <summary>Sets a group's opacity (1 on, 0.5 off unless set).</summary>
public sealed class CanvasGroupSwitch : SwitchDisplay
{
    public CanvasGroup? CanvasGroup { get; set; }

    public float AlphaOn { get; set; } = 1f;

    public float AlphaOff { get; set; } = 0.5f;

    protected override void Apply(bool isOn)
    {
        if (CanvasGroup is not null) CanvasGroup.Alpha = isOn ? AlphaOn : AlphaOff;
    }
}
