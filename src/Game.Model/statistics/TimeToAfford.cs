namespace Game;

/// <summary>How long until a price is affordable at a steady income.</summary>
public static class TimeToAfford
{
    /// <summary>
    /// 0 when the balance already covers the price (whole units, as a spend compares them); the whole seconds until it
    /// does at <paramref name="incomePerSecond"/>, rounded up; null when there is no income to wait for.
    /// </summary>
    public static double? Seconds(double price, double balance, double incomePerSecond)
    {
        double shortfall = Math.Floor(price) - Math.Floor(balance);
        if (shortfall <= 0)
            return 0;
        if (!(incomePerSecond > 0) || !double.IsFinite(incomePerSecond))
            return null;
        double seconds = Math.Ceiling((Math.Floor(price) - balance) / incomePerSecond);
        return double.IsFinite(seconds) ? Math.Max(1, seconds) : null;
    }
}
