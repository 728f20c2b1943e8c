namespace Game.UI;

/// <summary>A building grows in steps with its factory's level: at 1, 25, 50, 100 and 250.</summary>
public static class BuildingStage
{
    private static readonly int[] _thresholds = [1, 25, 50, 100, 250];

    public const int Largest = 4;

    /// <summary>0 for levels below 25 (also level 0), up to <see cref="Largest"/> from 250 on.</summary>
    public static int Of(int level)
    {
        int stage = 0;
        for (int i = 1; i < _thresholds.Length; i++)
        {
            if (level >= _thresholds[i]) stage = i;
        }
        return stage;
    }

    /// <summary>
    /// Whether going from <paramref name="before"/> to <paramref name="after"/> passed a milestone of levels: a step
    /// of growth (the first level counts), and beyond the last step every further 250 levels.
    /// </summary>
    public static bool IsMilestone(int before, int after)
    {
        foreach (int threshold in _thresholds)
        {
            if (before < threshold && after >= threshold) return true;
        }
        int last = _thresholds[^1];
        return after > last && after / last > Math.Max(before, 0) / last;
    }
}
