using Engine.UI;

namespace MavuLibrary.UI;

/// <summary>A tab: its button turns it on (always announcing) and tells its group.</summary>
public sealed class SwitchableTabItem : Switch
{
    private Button? _button;

    public event Action<SwitchableTabItem>? Switched;

    public void Construct(Button button) => _button = button;

    public void SelectTab()
    {
        SetState(true);
        Switched?.Invoke(this);
    }

    protected override void Awake() => _button?.OnClick.AddListener(SelectTab);
}
