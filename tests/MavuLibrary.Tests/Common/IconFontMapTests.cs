/*
 * Feeds small JSON texts to IconFontMap.Read through a real file and checks the names and code
 * points that come back. A bad entry is dropped and listed as a problem while the map stays
 * readable; broken JSON or a file of the wrong shape makes the whole map unreadable; a missing
 * file gives an empty map without a problem. Each test case has its own temporary folder, which
 * Dispose removes.
 */
using MavuLibrary.Common;

namespace MavuLibrary.Tests.Common;

public sealed class IconFontMapTests : IDisposable
{
    private readonly string _file = Path.Combine(Directory.CreateTempSubdirectory("smokestack-icons-").FullName, "icons.json");

    public void Dispose() => Directory.Delete(Path.GetDirectoryName(_file)!, recursive: true);

    [Theory]
    [InlineData("""{"coin":"f51e","gem":"F3A5","cash":"f51e","star":"2605"}""", "coin=F51E gem=F3A5 cash=F51E star=2605", 0)]
    [InlineData("""{"coin":"f51e","gear":"cog","lock":42,"far":"110000","half":"d800"}""", "coin=F51E", 4)]
    [InlineData("""{}""", "", 0)]
    public void Good_entries_are_kept_in_file_order_and_each_bad_one_is_a_problem(string json, string kept, int problems)
    {
        File.WriteAllText(_file, json);

        IconFontMap map = IconFontMap.Read(_file);

        Assert.Equal(kept, string.Join(" ", map.Codepoints.Select(entry => $"{entry.Key}={entry.Value:X}")));
        // The second row has four bad entries: "cog" is not hexadecimal, 42 is not a string,
        // 110000 lies past the last Unicode code point 10FFFF, and d800 is a surrogate.
        Assert.Equal(problems, map.Problems.Count);
        Assert.All(map.Problems, problem => Assert.StartsWith(_file + ": icon '", problem));
        Assert.True(map.IsReadable);
    }

    [Fact]
    public void The_font_loads_each_codepoint_once_in_ascending_order_and_names_ignore_case()
    {
        File.WriteAllText(_file, """{"coin":"f51e","gem":"F3A5","cash":"f51e","star":"2605"}""");

        IconFontMap map = IconFontMap.Read(_file);

        // Four names give three code points, as coin and cash share F51E. The star comes last in
        // the file but first here, having the lowest value.
        Assert.Equal([0x2605, 0xF3A5, 0xF51E], map.SortedCodepoints());
        Assert.True(map.Codepoints.ContainsKey("COIN"));
    }

    [Theory]
    [InlineData("""["f51e"]""", "expected an object")]
    [InlineData("""{"coin": """, "cannot read the icon map")]
    public void A_file_that_is_not_an_icon_map_is_unreadable_and_says_why(string content, string message)
    {
        File.WriteAllText(_file, content);

        IconFontMap map = IconFontMap.Read(_file);

        // Exists stays true, which tells a broken file from a missing one.
        Assert.Equal((true, false), (map.Exists, map.IsReadable));
        Assert.Empty(map.Codepoints);
        Assert.Contains(message, Assert.Single(map.Problems));
    }

    [Fact]
    public void No_file_is_no_icons_and_no_problem()
    {
        IconFontMap map = IconFontMap.Read(_file + ".missing");

        Assert.Equal((false, 0, 0), (map.Exists, map.Codepoints.Count, map.Problems.Count));
    }
}
