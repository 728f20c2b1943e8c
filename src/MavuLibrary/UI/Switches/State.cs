using Engine;

namespace MavuLibrary.UI;

/// <summary>A boolean for subclasses to drive: the protected setter always announces, <see cref="SetState"/> only a change.</summary>
public class State : Component, IState
{
    private bool _isOn = true;

    public event Action<bool>? StateChanged;

    public bool IsOn
    {
        get => _isOn;
        protected set
        {
            _isOn = value;
            StateChanged?.Invoke(value);
        }
    }

    public virtual void SetState(bool isOn)
    {
        if (_isOn == isOn) return;
        IsOn = isOn;
    }
}
