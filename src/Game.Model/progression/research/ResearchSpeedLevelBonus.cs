namespace Game;

/// <summary>
/// Research points per second of a research level: the level itself, plus small steps every 5 and 25 levels and
/// larger ones every 50 and 100.
/// </summary>
public sealed class ResearchSpeedLevelBonus : ILevelBonus
{
    public double GetBonus(int level) =>
        level * (1 + 0.004 * (level / 5) + 0.001 * (level / 25) + 0.1 * (level / 50) + 0.1 * (level / 100));
}
