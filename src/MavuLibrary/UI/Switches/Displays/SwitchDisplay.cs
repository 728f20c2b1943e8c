using Engine;

namespace MavuLibrary.UI;

/// <summary>Turns a switch's state into a look: applied when created and on every change, until destroyed.</summary>
public abstract class SwitchDisplay : Component
{
    private Switch? _switch;

    /// <summary>The switch this display follows.</summary>
    public Switch Source
    {
        get => _switch ?? throw new InvalidOperationException($"{GetType().Name} on '{Node.Path}' needs a switch");
        set => _switch = value;
    }

    protected override void Awake()
    {
        Apply(Source.IsOn);
        Source.StateChanged += Apply;
    }

    protected override void OnDestroy()
    {
        if (_switch is not null) _switch.StateChanged -= Apply;
    }

    protected abstract void Apply(bool isOn);
}
