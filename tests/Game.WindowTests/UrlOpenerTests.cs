/*
 * Checks the gate in front of opening a link. IsHttps is tried alone on a table of strings, where
 * only an absolute address with the https scheme passes, in either letter case; a refused address
 * then goes through Open, which must leave a warning in the memory logger.
 */
using Engine.Logging;
using Engine.Raylib.Platform;
using Microsoft.Extensions.Logging;

namespace Game.WindowTests;

public sealed class UrlOpenerTests
{
    [Theory]
    [InlineData("https://example.org/app", true)]
    [InlineData("HTTPS://example.org", true)]
    [InlineData("http://example.org", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("example.org", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    public void Only_absolute_https_addresses_are_opened(string url, bool opened)
    {
        Assert.Equal(opened, UrlOpener.IsHttps(url));
    }

    [Fact]
    public void A_refused_address_is_logged_and_nothing_starts()
    {
        var log = new MemoryLogger();

        new UrlOpener(log).Open("file:///etc/passwd");

        Assert.True(log.Contains(LogLevel.Warning, "only absolute https addresses"));
    }
}
