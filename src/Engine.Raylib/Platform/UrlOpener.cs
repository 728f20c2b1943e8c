/*
 * Tests the address, picks the platform's opener command and starts it without waiting; a refused
 * address or a system with no known opener ends as a logged warning.
 */
using System.ComponentModel;
using System.Diagnostics;
using Microsoft.Extensions.Logging;

namespace Engine.Raylib.Platform;

/// <summary>Hands https addresses to the desktop's opener; anything else is refused and logged.</summary>
internal sealed class UrlOpener(ILogger log)
{
    public void Open(string url)
    {
        if (!IsHttps(url))
        {
            log.LogWarning($"Not opening '{url}': only absolute https addresses are opened");
            return;
        }
        string? opener = OperatingSystem.IsMacOS() ? "open" : OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD() ? "xdg-open" : null;
        if (opener is null)
        {
            log.LogWarning($"Not opening '{url}': no URL opener is known on this system");
            return;
        }
        var start = new ProcessStartInfo(opener) { UseShellExecute = false };
        // Passed as one argument with no shell in between, so an & or a quote in the address
        // cannot split it.
        start.ArgumentList.Add(url);
        try
        {
            using Process? process = Process.Start(start);
        }
        catch (Win32Exception error)
        {
            // Reached when the command cannot start, for example when xdg-open is not installed;
            // its later exit code is not read.
            log.LogWarning($"Could not open '{url}' with {opener}: {error.Message}");
        }
    }

    public static bool IsHttps(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out Uri? uri) && uri.Scheme == Uri.UriSchemeHttps && !string.IsNullOrEmpty(uri.Host);
}
