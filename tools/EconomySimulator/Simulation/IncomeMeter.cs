using Game;

namespace EconomySimulator.Simulation;

/// <summary>
/// Coins earned (every rise of the balance: merchant and hand sales) in buckets of ten seconds, and the
/// income per minute over the last five minutes of the current run.
/// </summary>
public sealed class IncomeMeter : IDisposable
{
    public const double BucketSeconds = 10;
    private const int _windowBuckets = 30;

    private readonly double[] _buckets = new double[_windowBuckets];
    private ICurrency<double>? _coins;
    private double _lastBalance;
    private double _current;
    private int _filled;
    private int _next;

    /// <summary>Coins earned since the simulation began.</summary>
    public double TotalEarned { get; private set; }

    /// <summary>Follows the coins of a new run; the window starts empty.</summary>
    public void Attach(ICurrency<double> coins)
    {
        Detach();
        _coins = coins;
        _lastBalance = coins.Value;
        coins.ValueChanged += OnCoinsChanged;
        Array.Clear(_buckets);
        _current = 0;
        _filled = 0;
        _next = 0;
    }

    /// <summary>Closes the running bucket (called every <see cref="BucketSeconds"/>).</summary>
    public void CloseBucket()
    {
        _buckets[_next] = _current;
        _next = (_next + 1) % _windowBuckets;
        _filled = Math.Min(_filled + 1, _windowBuckets);
        _current = 0;
    }

    public double CoinsPerMinute()
    {
        if (_filled == 0)
            return 0;
        double sum = 0;
        for (int i = 0; i < _filled; i++)
            sum += _buckets[i];
        return sum / (_filled * BucketSeconds / 60);
    }

    /// <summary>Coins per second over the whole five-minute window; null until the run has filled it.</summary>
    public double? FullWindowPerSecond() => _filled == _windowBuckets ? CoinsPerMinute() / 60 : null;

    /// <summary>Coins earned over the last minute of the window (zero means no income at all).</summary>
    public double LastMinute()
    {
        double sum = _current;
        int count = Math.Min(_filled, 6);
        for (int i = 1; i <= count; i++)
            sum += _buckets[(_next - i + _windowBuckets) % _windowBuckets];
        return sum;
    }

    /// <summary>
    /// Runs a credit that is not income of the running economy (the offline earnings): it counts to the coins earned
    /// but not to the income per minute.
    /// </summary>
    public T Aside<T>(Func<T> credit)
    {
        double before = _current;
        T result = credit();
        _current = before;
        return result;
    }

    public void Dispose() => Detach();

    private void Detach()
    {
        if (_coins != null)
            _coins.ValueChanged -= OnCoinsChanged;
        _coins = null;
    }

    private void OnCoinsChanged(double balance)
    {
        if (balance > _lastBalance)
        {
            _current += balance - _lastBalance;
            TotalEarned += balance - _lastBalance;
        }

        _lastBalance = balance;
    }
}
