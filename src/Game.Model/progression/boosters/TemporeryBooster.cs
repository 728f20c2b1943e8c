using Game.Data;

namespace Game;

/// <summary>A timed booster: active while its flag is set and its local end time lies ahead.</summary>
public class TemporeryBooster : IBooster, IAdditive<TimeSpan>
{
    private readonly TimeProvider _time;
    private double _value;
    private bool _isActive;

    public TemporeryBooster(int value, TimeSpan duration, TimeProvider time)
    {
        _time = time;
        _value = value;
        EndTime = FileTime.LocalNow(time) + duration;
        _isActive = true;
    }

    public event Action<bool>? ActiveChanged;

    public event Action<double>? ValueChanged;

    public event Action<TemporeryBooster>? TimeChanged;

    public double Value => _value;

    /// <summary>The local wall-clock time the booster runs until.</summary>
    public DateTime EndTime { get; private set; }

    public bool IsActive => _isActive && EndTime > FileTime.LocalNow(_time);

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

    /// <summary>Extends the booster; remaining time carries over, time already past does not count.</summary>
    public void Add(TimeSpan time)
    {
        DateTime now = FileTime.LocalNow(_time);
        if (EndTime < now)
            EndTime = now;

        EndTime += time;
        SetActive(true);
        TimeChanged?.Invoke(this);
    }

    /// <summary>Switches the booster off once its end time has come; the flag is tested, not <see cref="IsActive"/>.</summary>
    public void SwitchOffIfExpired(DateTime now)
    {
        if (_isActive && now >= EndTime)
            SetActive(false);
    }
}
