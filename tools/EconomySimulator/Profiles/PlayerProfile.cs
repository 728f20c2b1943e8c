namespace EconomySimulator.Profiles;

/// <summary>
/// How a simulated player plays: when they sit at the game, how long a stall must look before they restart for
/// prestige (in seconds of income at the current rate), and how long a simulation of them lasts by default.
/// Those who leave the game collect the offline earnings, the daily chest and the calendar when they come back.
/// </summary>
public sealed record PlayerProfile(string Name, IReadOnlyList<Visit> DailyVisits, double PrestigeWaitSeconds, double DefaultHours)
{
    private const double _day = 86400;

    /// <summary>Never leaves the game.</summary>
    public static PlayerProfile Active { get; } = new("active", [], 10 * 60, 10);

    /// <summary>
    /// Three five-minute visits a day, eight hours apart, so every time away is paid up to the four-hour cap;
    /// restarts when the next opening is more than a day of such visits away (three offline payouts of two hours
    /// of income each, plus the play).
    /// </summary>
    public static PlayerProfile Idle { get; } = new(
        "idle", [new Visit(0, 300), new Visit(8 * 3600, 300), new Visit(16 * 3600, 300)], 6 * 3600, 30 * 24);

    /// <summary>
    /// One half-hour sitting a day; restarts when the next opening is more than a day away (one offline payout of
    /// two hours of income, plus the play).
    /// </summary>
    public static PlayerProfile Casual { get; } = new("casual", [new Visit(0, 1800)], 2.5 * 3600, 30 * 24);

    public static IReadOnlyList<PlayerProfile> All { get; } = [Active, Idle, Casual];

    /// <summary>Whether the player plays without a break.</summary>
    public bool IsAlwaysThere => DailyVisits.Count == 0;

    /// <summary>The sittings within the first <paramref name="seconds"/> of the simulation, in order.</summary>
    public IEnumerable<Visit> Visits(double seconds)
    {
        if (IsAlwaysThere)
        {
            yield return new Visit(0, seconds);
            yield break;
        }

        for (int day = 0; day * _day < seconds; day++)
        {
            for (int n = 0; n < DailyVisits.Count; n++)
            {
                double start = day * _day + DailyVisits[n].Start;
                if (start >= seconds)
                    yield break;
                yield return new Visit(start, Math.Min(DailyVisits[n].Length, seconds - start), IsFirstOfDay: n == 0);
            }
        }
    }

    public static PlayerProfile? Find(string name) => All.FirstOrDefault(profile => profile.Name == name);
}
