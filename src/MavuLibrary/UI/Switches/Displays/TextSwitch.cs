using MavuLibrary.LocalizationSpace;

namespace MavuLibrary.UI;

/// <summary>Shows one localized text while on and another while off; both follow the language.</summary>
public sealed class TextSwitch : SwitchDisplay
{
    public LocalizationTmp? Text { get; set; }

    public string? TextOn { get; set; }

    public string? TextOff { get; set; }

    protected override void Apply(bool isOn) => Text?.SetKey(isOn ? TextOn : TextOff);
}
