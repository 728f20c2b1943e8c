using Microsoft.Extensions.Logging;

namespace Game.UI;

/// <summary>
/// Opens the game's page in the desktop's browser or store: only an absolute https address is passed to the opener;
/// anything else is logged and left alone.
/// </summary>
public sealed class StorePage
{
    private readonly Action<string> _openUrl;
    private readonly ILogger _logger;

    public StorePage(Action<string> openUrl, ILogger logger)
    {
        ArgumentNullException.ThrowIfNull(openUrl);
        ArgumentNullException.ThrowIfNull(logger);
        _openUrl = openUrl;
        _logger = logger;
    }

    public static bool IsHttps(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out Uri? uri) && uri.Scheme == Uri.UriSchemeHttps && !string.IsNullOrEmpty(uri.Host);

    /// <summary>Opens <paramref name="url"/>; false when it is not an https address.</summary>
    public bool Open(string? url)
    {
        if (!IsHttps(url))
        {
            _logger.LogWarning($"The store page is not opened: '{url}' is not an https address");
            return false;
        }
        _openUrl(url!);
        return true;
    }
}
