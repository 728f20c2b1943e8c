using Engine;

namespace MavuLibrary.UI;

/// <summary>Enables a component while on, disables it while off.</summary>
public sealed class EntityEnableSwitch : SwitchDisplay
{
    public Component? Entitie { get; set; }

    protected override void Apply(bool isOn)
    {
        if (Entitie is not null) Entitie.Enabled = isOn;
    }
}
