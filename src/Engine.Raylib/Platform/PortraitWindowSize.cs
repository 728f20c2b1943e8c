namespace Engine.Raylib.Platform;

/// <summary>The starting size of the portrait window: most of the monitor's height at the reference aspect ratio.</summary>
public static class PortraitWindowSize
{
    public const float ReferenceWidth = 1097.143f;
    public const float ReferenceHeight = 2560f;
    private const float ShareOfMonitorHeight = 0.9f;
    private const int Fallback = 900;

    /// <summary>The window size for a monitor <paramref name="monitorHeight"/> pixels high (unknown heights give a 900-pixel window).</summary>
    public static (int Width, int Height) Fit(int monitorHeight)
    {
        int height = monitorHeight > 0 ? (int)MathF.Round(monitorHeight * ShareOfMonitorHeight) : Fallback;
        int width = (int)MathF.Round(height * ReferenceWidth / ReferenceHeight);
        return (width, height);
    }
}
