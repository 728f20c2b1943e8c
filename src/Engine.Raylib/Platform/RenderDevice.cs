namespace Engine.Raylib.Platform;

/// <summary>What draws the window: a graphics card, or (with no render node, as under Xvfb) Mesa's software renderer.</summary>
public static class RenderDevice
{
    private const string RenderNodeFolder = "/dev/dri";

    /// <summary>Whether a direct-rendering node exists; without one, OpenGL falls back to the software renderer.</summary>
    public static bool HasGraphicsCard()
    {
        if (!OperatingSystem.IsLinux()) return true;
        return Directory.Exists(RenderNodeFolder)
            && Directory.EnumerateFiles(RenderNodeFolder, "renderD*").Any()
            && Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") is null or "" or "0";
    }
}
