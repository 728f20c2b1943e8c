using Engine;

namespace MavuLibrary.UI;

/// <summary>
/// One boolean (on at creation) that drives the looks of a widget. <see cref="TrySetState"/> announces only a change;
/// <see cref="SetState"/> always announces.
/// </summary>
public class Switch : Component, IState
{
    private bool _isOn = true;

    public event Action<bool>? StateChanged;

    public bool IsOn
    {
        get => _isOn;
        private set
        {
            _isOn = value;
            StateChanged?.Invoke(value);
        }
    }

    /// <summary>Stores and announces <paramref name="isOn"/> only when it differs from the current state.</summary>
    public void TrySetState(bool isOn)
    {
        if (_isOn != isOn) IsOn = isOn;
    }

    /// <summary>Stores and announces <paramref name="isOn"/>, also when unchanged.</summary>
    public void SetState(bool isOn) => IsOn = isOn;
}
