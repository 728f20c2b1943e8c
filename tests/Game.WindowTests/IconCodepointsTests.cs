/*
 * Checks that IconCodepoints.Read turns a JSON object of icon names and hex strings into a sorted
 * list of distinct code points. A bad entry is skipped and logged, an unusable file gives an empty
 * list and one log entry, and an absent file gives an empty list and no entry. xUnit builds a new
 * instance for each test case, so each has its own folder and log.
 */
using Engine.Logging;
using Engine.Raylib.Rendering;
using Microsoft.Extensions.Logging;

namespace Game.WindowTests;

public sealed class IconCodepointsTests : IDisposable
{
    private readonly string _file = Path.Combine(Directory.CreateTempSubdirectory("smokestack-icons-").FullName, "icons.json");
    private readonly MemoryLogger _log = new();

    [Fact]
    public void Hex_codepoints_are_read_sorted_and_without_repeats()
    {
        File.WriteAllText(_file, """{"coin":"f51e","gem":"F3A5","cash":"f51e","star":"2605"}""");

        Assert.Equal([0x2605, 0xF3A5, 0xF51E], IconCodepoints.Read(_file, _log));
        Assert.Empty(_log.Entries);
    }

    [Fact]
    public void A_bad_value_is_logged_with_the_file_and_icon_and_the_rest_are_kept()
    {
        // Three different failures: 'cog' is not hex, 42 is not a string, and 110000 is one past
        // 10FFFF, the last Unicode code point.
        File.WriteAllText(_file, """{"coin":"f51e","gear":"cog","lock":42,"far":"110000"}""");

        Assert.Equal([0xF51E], IconCodepoints.Read(_file, _log));
        Assert.Equal(3, _log.Entries.Count);
        Assert.True(_log.Contains(LogLevel.Warning, $"{_file}: icon 'gear' has 'cog'"));
    }

    [Theory]
    [InlineData("""["f51e"]""", "expected an object")]
    [InlineData("""{"coin": """, "cannot read the icon map")]
    public void A_file_that_is_not_an_icon_map_gives_no_icons_and_says_why(string content, string message)
    {
        File.WriteAllText(_file, content);

        Assert.Empty(IconCodepoints.Read(_file, _log));
        Assert.Contains(message, Assert.Single(_log.Entries).Message);
    }

    [Fact]
    public void No_file_means_no_icons_without_complaint()
    {
        Assert.Empty(IconCodepoints.Read(_file + ".missing", _log));
        Assert.Empty(_log.Entries);
    }

    public void Dispose() => Directory.Delete(Path.GetDirectoryName(_file)!, recursive: true);
}
