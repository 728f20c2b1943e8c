using System.Reflection;

namespace Game.Desktop;

/// <summary>The version the build stamped on the game (the informational version, as the version label shows it).</summary>
public static class ApplicationVersion
{
    public static string Text { get; } =
        typeof(ApplicationVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
        ?? typeof(ApplicationVersion).Assembly.GetName().Version?.ToString()
        ?? "unknown";
}
