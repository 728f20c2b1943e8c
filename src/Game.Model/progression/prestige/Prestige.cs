using Game.Data;

namespace Game;

/// <summary>
/// The prestige multiplier P (at least 1): an always-active booster in the sale-price group of every craft
/// resource, and the time before which the lock panel's countdown runs.
/// </summary>
public sealed class Prestige : IBooster
{
    private const double _minimumValue = 1;
    private static readonly TimeSpan _interval = TimeSpan.FromSeconds(300);

    private readonly TimeProvider _time;
    private double _value = _minimumValue;
    private bool _isActive;

    public Prestige(PrestigeSavedData savedData, TimeProvider time)
    {
        _time = time;
        DateNextReceive = savedData.DateNextReceive == 0
            ? FileTime.LocalNow(time) - _interval
            : FileTime.ToLocal(savedData.DateNextReceive, time.LocalTimeZone);
        SetValue(Math.Max(savedData.Value, _minimumValue));
        SetActive(true);
    }

    public event Action<bool>? ActiveChanged;

    public event Action<double>? ValueChanged;

    public double Value => _value;

    public bool IsActive => _isActive;

    /// <summary>Local time before which the countdown of the lock panel runs.</summary>
    public DateTime DateNextReceive { get; private set; }

    public void SetValue(double value)
    {
        _value = value;
        ValueChanged?.Invoke(_value);
    }

    public void SetActive(bool isActive)
    {
        _isActive = isActive;
        ActiveChanged?.Invoke(_isActive);
    }

    public void Receive() => DateNextReceive = FileTime.LocalNow(_time) + _interval;

    public PrestigeSavedData GetData() => FillData(new PrestigeSavedData());

    public PrestigeSavedData FillData(PrestigeSavedData data)
    {
        data.Value = _value;
        data.DateNextReceive = FileTime.FromLocal(DateNextReceive, _time.LocalTimeZone);
        return data;
    }
}
