/*
 * Keeps a value and an active flag that change independently, and raises the matching event after
 * storing either.
 */
namespace Game;

/// <summary>A permanent booster (prestige, knowledge). Setters announce every call, also unchanged values.</summary>
public sealed class Booster : IBooster
{
    private double _value;
    private bool _isActive;

    public Booster(double value, bool isActive)
    {
        _value = value;
        _isActive = isActive;
    }

    public event Action<bool>? ActiveChanged;

    public event Action<double>? ValueChanged;

    public double Value => _value;

    public bool IsActive => _isActive;

    public void SetValue(double value)
    {
        // Stored first, because BoosterGroup ignores the event's argument and reads Value again.
        _value = value;
        ValueChanged?.Invoke(_value);
    }

    public void SetActive(bool isActive)
    {
        _isActive = isActive;
        ActiveChanged?.Invoke(_isActive);
    }
}
