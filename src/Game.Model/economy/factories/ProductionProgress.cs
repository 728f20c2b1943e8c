namespace Game;

/// <summary>The running production cycle of one factory: 4.5 to 5.5 seconds, at most one completion per call.</summary>
public sealed class ProductionProgress
{
    private const float _shortestCycle = 4.5f;
    private const float _cycleSpread = 1f;

    private readonly IRandom _random;
    private float _timeProduction = 5f;
    private float _currentTimeProduction;

    public ProductionProgress(IRandom random)
    {
        _random = random;
    }

    public event Action? ProgressEnded;

    public event Action<float>? ProgressChanged;

    public bool IsProduces { get; private set; }

    /// <summary>Seconds of the current cycle.</summary>
    public float TimeProduction => _timeProduction;

    /// <summary>Seconds elapsed in the current cycle.</summary>
    public float CurrentTimeProduction => _currentTimeProduction;

    public void Start()
    {
        _timeProduction = _shortestCycle + (float)(_random.NextDouble() * _cycleSpread);
        IsProduces = true;
    }

    public void AddTime(float seconds)
    {
        if (!IsProduces)
            return;

        _currentTimeProduction += seconds;
        if (_timeProduction <= _currentTimeProduction)
        {
            // Time beyond the end of the cycle is dropped.
            IsProduces = false;
            _currentTimeProduction = 0;
            ProgressEnded?.Invoke();
        }

        ProgressChanged?.Invoke(_currentTimeProduction / _timeProduction);
    }
}
