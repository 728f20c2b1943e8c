using System.Reflection;
using Engine;
using MavuLibrary.LocalizationSpace;

namespace MavuLibrary.UI;

/// <summary>Puts the application's version into the localized caption of its node ("Version {0}").</summary>
public sealed class VersionApplication : Component
{
    /// <summary>The version shown; the entry assembly's informational version unless set.</summary>
    public string? Version { get; set; }

    protected override void Awake()
    {
        FormattedLocalizationTmp label = GetComponent<FormattedLocalizationTmp>()
            ?? throw new InvalidOperationException($"VersionApplication on '{Node.Path}' needs a FormattedLocalizationTmp on its node");
        label.SetValue(Version ?? ApplicationVersion());
    }

    /// <summary>The informational version of the program that runs, without any build metadata after '+'.</summary>
    public static string ApplicationVersion()
    {
        Assembly assembly = Assembly.GetEntryAssembly() ?? typeof(VersionApplication).Assembly;
        string? version = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
            ?? assembly.GetName().Version?.ToString();
        if (string.IsNullOrEmpty(version)) return "0";
        int plus = version.IndexOf('+', StringComparison.Ordinal);
        return plus < 0 ? version : version[..plus];
    }
}
