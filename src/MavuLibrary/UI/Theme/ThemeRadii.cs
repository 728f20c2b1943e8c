namespace MavuLibrary.UI;

/// <summary>Corner radii of the rounded panels, in canvas units.</summary>
public static class ThemeRadii
{
    public const float Small = 18;
    public const float Medium = 32;
    public const float Large = 52;

    /// <summary>Fully round ends for bars and pills (clamped to half the height when drawn).</summary>
    public const float Pill = 400;
}
