using System.Globalization;
using System.Reflection;

namespace Engine.Platform;

/// <summary>The application's version string and the system's language.</summary>
public sealed record AppInfo(string Version, CultureInfo Culture)
{
    /// <summary>The entry assembly's informational version (without a source-revision suffix) and the user's interface culture.</summary>
    public static AppInfo FromProcess()
    {
        Assembly? entry = Assembly.GetEntryAssembly();
        string version = entry?.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
            ?? entry?.GetName().Version?.ToString()
            ?? "0.0.0";
        int plus = version.IndexOf('+');
        if (plus >= 0) version = version[..plus];
        return new AppInfo(version, CultureInfo.CurrentUICulture);
    }

    /// <summary>The two-letter ISO language code, such as "en" or "ru".</summary>
    public string LanguageCode => Culture.TwoLetterISOLanguageName;
}
