using Engine.UI;
using MavuLibrary.UI;

namespace Game.Tutorial;

/// <summary>Locks a group of buttons while its switch is off: they take no press and are drawn faded.</summary>
public sealed class InterfaceLockSwitch : SwitchDisplay
{
    private const float _lockedAlpha = 0.5f;

    public CanvasGroup? CanvasGroup { get; set; }

    protected override void Apply(bool isOn)
    {
        if (CanvasGroup is null) return;
        CanvasGroup.Interactable = isOn;
        CanvasGroup.Alpha = isOn ? 1f : _lockedAlpha;
    }
}
