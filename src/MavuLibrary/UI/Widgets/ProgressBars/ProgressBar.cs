using Engine;

namespace MavuLibrary.UI;

/// <summary>Shows a fraction from 0 to 1. A reversed bar shows 1 − v for <see cref="SetValue"/>, so it drains.</summary>
public abstract class ProgressBar : Component
{
    protected const float AnimationTime = 0.25f;

    public bool IsReverse { get; set; }

    /// <summary>Moves the bar to <paramref name="value"/> (reversed when the bar is), animated when the bar is.</summary>
    public abstract void SetValue(float value);

    /// <summary>Puts the bar at <paramref name="value"/> at once, not reversed.</summary>
    public abstract void ResetValue(float value);

    /// <summary>What <see cref="SetValue"/> shows for <paramref name="value"/>.</summary>
    protected float Shown(float value) => IsReverse ? 1f - value : value;
}
