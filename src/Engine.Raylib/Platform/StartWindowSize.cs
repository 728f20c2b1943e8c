namespace Engine.Raylib.Platform;

/// <summary>The window's first size: a landscape 16:10 window over about four fifths of the monitor.</summary>
public static class StartWindowSize
{
    private const float ShareOfMonitor = 0.8f;
    private const float Aspect = 16f / 10f;
    private const int FallbackWidth = 1280;

    /// <summary>The window size for a monitor of the given size (an unknown size gives 1280 × 800).</summary>
    public static (int Width, int Height) Fit(int monitorWidth, int monitorHeight)
    {
        if (monitorWidth <= 0 || monitorHeight <= 0) return (FallbackWidth, (int)MathF.Round(FallbackWidth / Aspect));
        float width = MathF.Min(monitorWidth * ShareOfMonitor, monitorHeight * ShareOfMonitor * Aspect);
        return ((int)MathF.Round(width), (int)MathF.Round(width / Aspect));
    }
}
