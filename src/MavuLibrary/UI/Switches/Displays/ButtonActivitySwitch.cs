using Engine.Mathematics;
using Engine.UI;

namespace MavuLibrary.UI;

/// <summary>A button usable only while the switch is on, coloured active or greyed out.</summary>
public sealed class ButtonActivitySwitch : SwitchDisplay
{
    private Image? _image;

    public Button? Button { get; set; }

    public Color32 ActiveColor { get; set; } = ThemeColors.Success;

    public Color32 InactiveColor { get; set; } = ThemeColors.Disabled;

    protected override void Awake()
    {
        _image = Button?.GetComponent<Image>();
        base.Awake();
    }

    protected override void Apply(bool isOn)
    {
        if (Button is not null) Button.Interactable = isOn;
        if (_image is not null) _image.Color = isOn ? ActiveColor : InactiveColor;
    }
}
