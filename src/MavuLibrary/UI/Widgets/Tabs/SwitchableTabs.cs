using Engine;

namespace MavuLibrary.UI;

/// <summary>A row of tabs of which one is on; showing the group selects its first tab again.</summary>
public sealed class SwitchableTabs : Component
{
    private SwitchableTabItem[] _tabs = [];

    public void Construct(params SwitchableTabItem[] tabs) => _tabs = tabs;

    protected override void Awake()
    {
        foreach (SwitchableTabItem tab in _tabs) tab.Switched += OnSwitched;
    }

    protected override void OnEnable()
    {
        if (_tabs.Length == 0) return;
        _tabs[0].SetState(true);
        OnSwitched(_tabs[0]);
    }

    protected override void OnDestroy()
    {
        foreach (SwitchableTabItem tab in _tabs) tab.Switched -= OnSwitched;
    }

    private void OnSwitched(SwitchableTabItem selected)
    {
        foreach (SwitchableTabItem tab in _tabs)
        {
            if (tab != selected) tab.SetState(false);
        }
    }
}
