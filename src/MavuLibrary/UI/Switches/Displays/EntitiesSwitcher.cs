using Engine;

namespace MavuLibrary.UI;

/// <summary>Shows one set of nodes while on and another while off.</summary>
public sealed class EntitiesSwitcher : SwitchDisplay
{
    public IReadOnlyList<Node> EntitiesOn { get; set; } = [];

    public IReadOnlyList<Node> EntitiesOff { get; set; } = [];

    protected override void Apply(bool isOn)
    {
        for (int i = 0; i < EntitiesOn.Count; i++) EntitiesOn[i].SetActive(isOn);
        for (int i = 0; i < EntitiesOff.Count; i++) EntitiesOff[i].SetActive(!isOn);
    }
}
