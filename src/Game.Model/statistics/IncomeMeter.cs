namespace Game;

/// <summary>
/// The recent income of one currency: what came in over the last minute of play, in one-second bins. Until a minute
/// has passed, the part not yet measured counts at an assumed rate (the last minute of an earlier session); with none
/// assumed the rate is taken over the time measured, but over at least ten seconds so that one sale right after the
/// start does not read as a fortune.
/// </summary>
public sealed class IncomeMeter
{
    private const int _windowSeconds = 60;
    private const double _shortestWindowSeconds = 10;

    // the second being filled and the sixty before it
    private readonly double[] _bins = new double[_windowSeconds + 1];
    private int _current;
    private double _binSeconds;
    private double _measuredSeconds;
    private double _closedSum;
    private double _assumedPerSecond;

    /// <summary>The income per second over the window.</summary>
    public double PerSecond
    {
        get
        {
            double measured = _closedSum + _bins[_current];
            if (_assumedPerSecond > 0 && _measuredSeconds < _windowSeconds)
                return (measured + _assumedPerSecond * (_windowSeconds - _measuredSeconds)) / _windowSeconds;
            return measured / Math.Clamp(_measuredSeconds, _shortestWindowSeconds, _windowSeconds + _binSeconds);
        }
    }

    /// <summary>The rate to count for the part of the first minute not measured yet.</summary>
    public void Assume(double perSecond) => _assumedPerSecond = double.IsFinite(perSecond) ? Math.Max(0, perSecond) : 0;

    public void Add(double amount)
    {
        if (amount > 0)
            _bins[_current] += amount;
    }

    /// <summary>Takes back an amount added in this second (a reward that is not income).</summary>
    public void Remove(double amount)
    {
        if (amount > 0)
            _bins[_current] = Math.Max(0, _bins[_current] - amount);
    }

    public void Advance(double seconds)
    {
        if (!(seconds > 0))
            return;
        _measuredSeconds = Math.Min(_measuredSeconds + seconds, 2 * _windowSeconds);
        _binSeconds += seconds;
        if (_binSeconds < 1)
            return;
        int steps = (int)Math.Min(Math.Floor(_binSeconds), _bins.Length);
        _binSeconds -= Math.Floor(_binSeconds);
        for (int step = 0; step < steps; step++)
        {
            _current = (_current + 1) % _bins.Length;
            _bins[_current] = 0;
        }
        _closedSum = 0;
        for (int i = 0; i < _bins.Length; i++)
        {
            if (i != _current)
                _closedSum += _bins[i];
        }
    }
}
