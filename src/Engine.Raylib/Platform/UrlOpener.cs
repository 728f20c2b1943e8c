using System.ComponentModel;
using System.Diagnostics;
using Engine.Logging;

namespace Engine.Raylib.Platform;

/// <summary>Hands https addresses to the desktop's opener; anything else is refused and logged.</summary>
internal sealed class UrlOpener(ILog log)
{
    public void Open(string url)
    {
        if (!IsHttps(url))
        {
            log.Warning($"Not opening '{url}': only absolute https addresses are opened");
            return;
        }
        string? opener = OperatingSystem.IsMacOS() ? "open" : OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD() ? "xdg-open" : null;
        if (opener is null)
        {
            log.Warning($"Not opening '{url}': no URL opener is known on this system");
            return;
        }
        var start = new ProcessStartInfo(opener) { UseShellExecute = false };
        start.ArgumentList.Add(url);
        try
        {
            using Process? process = Process.Start(start);
        }
        catch (Win32Exception error)
        {
            log.Warning($"Could not open '{url}' with {opener}: {error.Message}");
        }
    }

    public static bool IsHttps(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out Uri? uri) && uri.Scheme == Uri.UriSchemeHttps && !string.IsNullOrEmpty(uri.Host);
}
