using System.Diagnostics;
using System.Globalization;

namespace Game.WindowTests;

/// <summary>
/// The research window of a 400-resource game in the real window, its list wheeled half-way down: the rows there
/// made their cards only when they came into view, and every one of them stands drawn. The resources after the shipped
/// ones need no inputs, so all of them are open for research and the list is over 300 rows long.
/// </summary>
public sealed class ResearchListScreenshotTests : IClassFixture<ManagedDisplay>, IDisposable
{
    private const int ResourceCount = 400;
    // the list's rows are 250 units apart and a wheel step moves 120: about 160 rows down
    private const int WheelSteps = 330;
    private static readonly TimeSpan _limit = TimeSpan.FromSeconds(60);
    private readonly ManagedDisplay _display;
    private readonly string _folder = Directory.CreateTempSubdirectory("smokestack-research-list-").FullName;

    public ResearchListScreenshotTests(ManagedDisplay display) => _display = display;

    /// <param name="listX">A point over the list, in window pixels.</param>
    /// <param name="cardShare">The least share of the screenshot the rows' white cards cover (narrow: across the screen; wide: a column).</param>
    [Theory]
    [InlineData(540, 1260, 270, 800, 0.3)]
    [InlineData(1280, 800, 200, 550, 0.1)]
    public void The_research_list_wheeled_half_way_down_shows_the_cards_of_the_rows_there(int width, int height, int listX, int listY, double cardShare)
    {
        string game = GameWithRawResources();
        string png = Path.Combine(_folder, "research.png");
        // ten minutes of play take the new game past its tutorial
        using Process process = SmokestackProcess.Start(["--verbose", "--size", $"{width}x{height}", "--data-dir", Path.Combine(_folder, "data"),
            "--dev-fast-forward", "10", "--open", "research", "--screenshot", png, "--frames", "600"], _display.Name, game);
        var console = new ConsoleLines(process);
        try
        {
            Assert.True(console.WaitFor("Scene 'Game' is active", _limit), $"the game scene never started:\n{console.All}");
            string window = _display.XDoTool("search", "--sync", "--pid", process.Id.ToString(CultureInfo.InvariantCulture)).Split('\n')[0];
            _display.XDoTool("mousemove", "--window", window, Text(listX), Text(listY));
            _display.XDoTool("click", "--repeat", Text(WheelSteps), "--delay", "8", "--window", window, "5");

            Assert.True(process.WaitForExit(SmokestackProcess.ExitLimit), "the game did not quit after its screenshot");
            Assert.True(process.ExitCode == 0, $"exit code {process.ExitCode}:\n{console.All}");
        }
        finally
        {
            if (!process.HasExited) process.Kill(entireProcessTree: true);
        }

        PngImage image = PngImage.Read(png);
        int cards = image.Pixels.Count(pixel => pixel >> 8 == 0xFFFFFF);
        Assert.True(cards > image.Pixels.Length * cardShare, $"the cards cover only {cards} of {image.Pixels.Length} pixels");
        ScreenshotArchive.Keep(png, $"research-list-half-way-{width}x{height}.png");
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>A copy of the game next to the tests whose content has raw resources (no inputs) up to 400.</summary>
    private string GameWithRawResources()
    {
        string from = AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar);
        string to = Path.Combine(_folder, "game");
        foreach (string directory in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(directory.Replace(from, to, StringComparison.Ordinal));
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, file.Replace(from, to, StringComparison.Ordinal));
        string records = Path.Combine(to, "data", "Data", "CraftResources");
        string[] shipped = [.. Directory.GetFiles(records, "*.json").Order(StringComparer.Ordinal)];
        for (int id = shipped.Length + 1; id <= ResourceCount; id++)
        {
            string template = File.ReadAllText(shipped[id % shipped.Length]);
            File.WriteAllText(Path.Combine(records, $"CraftResource_{id}.json"),
                $$"""{ "Id": {{id}}, "Name": "{{Field(template, "Name")}}", "Icon": "{{Field(template, "Icon")}}", "CountProduction": 2, "ResearchPoints": {{1000 * id}}, "UpgradePrice": {{100 * id}}, "SellPrice": {{10 * id}}, "Recipe": [] }""");
        }
        return to;
    }

    private static string Field(string json, string name)
    {
        int start = json.IndexOf($"\"{name}\": \"", StringComparison.Ordinal) + name.Length + 5;
        return json[start..json.IndexOf('"', start)];
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
