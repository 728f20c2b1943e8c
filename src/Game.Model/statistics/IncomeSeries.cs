using Game.Data;

namespace Game;

/// <summary>
/// A long series of coin income that never holds more than <see cref="Capacity"/> buckets: once full, neighbouring
/// buckets are merged in pairs and every later bucket spans twice as many minutes.
/// </summary>
public sealed class IncomeSeries
{
    public const int Capacity = 120;

    private readonly IncomeSeriesData _data;

    public IncomeSeries(IncomeSeriesData data)
    {
        _data = data;
        // Room for the most buckets it ever holds, so that closing a minute never grows the list.
        data.Buckets.EnsureCapacity(Capacity);
    }

    /// <summary>How many minutes of play each bucket spans.</summary>
    public int BucketMinutes => _data.BucketMinutes;

    public int Count => _data.Buckets.Count;

    /// <summary>The average coins per minute of a bucket, oldest first.</summary>
    public double CoinsPerMinuteAt(int index) => _data.Buckets[index] / _data.BucketMinutes;

    public void AddMinute(double coins)
    {
        _data.PartialCoins = Saturating.Add(_data.PartialCoins, coins);
        _data.PartialMinutes++;
        if (_data.PartialMinutes < _data.BucketMinutes)
            return;

        _data.Buckets.Add(_data.PartialCoins);
        _data.PartialCoins = 0;
        _data.PartialMinutes = 0;
        if (_data.Buckets.Count >= Capacity)
            MergePairs();
    }

    public void Clear()
    {
        _data.Buckets.Clear();
        _data.BucketMinutes = 1;
        _data.PartialCoins = 0;
        _data.PartialMinutes = 0;
    }

    private void MergePairs()
    {
        List<double> buckets = _data.Buckets;
        int merged = buckets.Count / 2;
        for (int i = 0; i < merged; i++)
            buckets[i] = Saturating.Add(buckets[2 * i], buckets[2 * i + 1]);
        buckets.RemoveRange(merged, buckets.Count - merged);
        _data.BucketMinutes *= 2;
    }
}
