using Engine;

namespace MavuLibrary.UI;

/// <summary>Shows a node while on, hides it while off.</summary>
public sealed class EntityActivitySwitch : SwitchDisplay
{
    public Node? Entitie { get; set; }

    protected override void Apply(bool isOn) => Entitie?.SetActive(isOn);
}
