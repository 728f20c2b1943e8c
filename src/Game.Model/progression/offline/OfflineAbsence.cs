namespace Game;

/// <summary>
/// A paid time away: <see cref="Seconds"/> are the whole seconds counted (at most the cap),
/// <see cref="RewardMinutes"/> the minutes of income they are worth at the offline rate.
/// </summary>
public readonly record struct OfflineAbsence(int Seconds, double RewardMinutes, OfflineReward Reward)
{
    /// <summary>The minutes away as shown in the window.</summary>
    public double Minutes => Seconds / 60.0;
}
