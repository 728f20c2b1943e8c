namespace Game.UI;

/// <summary>The rating request's scene data: the game's page, the factories whose first build asks, and the two rewards.</summary>
public sealed record RateGameSettings(string Url, IReadOnlyList<int> TriggerFactories, int CountGems, int CountMinBooster)
{
    /// <summary>
    /// The shipped request: steel, glass, bricks, gears, electric motors and houses ask, and rating grants 20 gems and
    /// 30 minutes of coin booster.
    /// </summary>
    public static RateGameSettings Default { get; } = new("https://smokestack.example/store", [3, 5, 9, 12, 16, 19], 20, 30);
}
