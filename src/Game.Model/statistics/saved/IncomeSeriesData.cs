namespace Game.Data;

/// <summary>A long income series kept at a bounded size: every bucket sums the coins of the same number of minutes.</summary>
public sealed class IncomeSeriesData
{
    public int BucketMinutes { get; set; } = 1;

    /// <summary>The coins of each whole bucket, oldest first.</summary>
    public List<double> Buckets { get; set; } = [];

    /// <summary>The coins and minutes of the bucket being filled.</summary>
    public double PartialCoins { get; set; }

    public int PartialMinutes { get; set; }
}
