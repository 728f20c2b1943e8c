using MavuLibrary.UI;

namespace Game.Tests.Statistics;

public sealed class TimeToAffordTests
{
    /// <summary>English unit marks, so the texts do not depend on a running language service.</summary>
    private sealed class EnglishUnits : ITimeUnitTexts
    {
        public string Day => "d";
        public string Hour => "h";
        public string Minute => "m";
        public string Second => "s";
    }

    public static TheoryData<double, double, double, double?> Cases => new()
    {
        // a factory level: UpgradePrice 10 at level 3 costs 10 × 1.07³ = 12.25043; the spend takes 12; 2 coins held at
        // half a coin a second leave 10 coins, 20 seconds
        { 10 * Math.Pow(1.07, 3), 2, 0.5, 20 },
        { 150, 0, 1, 150 },
        // a fraction of a second still waits a whole second
        { 150, 50.5, 2, 50 },
        { 100, 99.2, 1000, 1 },
        // affordable is "now" whatever the income, also at none
        { 150, 150, 0, 0 },
        { 12.9, 12.2, 0, 0 },
        // nothing to wait for at no income
        { 150, 149.9, 0, null },
        { 150, 0, -3, null },
        { 150, 0, double.NaN, null },
        { double.PositiveInfinity, 0, 5, null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Seconds_until_a_price_is_covered_at_a_steady_income(double price, double balance, double perSecond, double? expected)
    {
        Assert.Equal(expected, TimeToAfford.Seconds(price, balance, perSecond));
    }

    [Theory]
    [InlineData(45, "45s")]
    [InlineData(150, "2m 30s")]
    [InlineData(3900, "1h 05m")]
    [InlineData(90061, "1d 1h")]
    public void The_waiting_time_is_told_in_its_two_largest_units(double seconds, string text)
    {
        Assert.Equal(text, new CompactTimeConvertor(new EnglishUnits()).GetStringTime(seconds));
    }

    [Fact]
    public void The_income_meter_averages_the_last_minute_and_starts_from_an_assumed_rate()
    {
        IncomeMeter fresh = new();
        fresh.Add(50);
        Assert.Equal(5, fresh.PerSecond, 6);
        for (int second = 0; second < 90; second++)
        {
            fresh.Add(2);
            fresh.Advance(1);
        }
        Assert.Equal(2, fresh.PerSecond, 6);

        IncomeMeter resumed = new();
        resumed.Assume(10);
        Assert.Equal(10, resumed.PerSecond, 6);
        for (int second = 0; second < 30; second++)
        {
            resumed.Add(4);
            resumed.Advance(1);
        }
        Assert.Equal((30 * 4 + 30 * 10) / 60.0, resumed.PerSecond, 6);
    }
}
