namespace Game.WindowTests;

/// <summary>The statistics window in the real window, after an hour of fast-forwarded play.</summary>
[Collection(WindowCollection.Name)]
public sealed class StatisticsWindowScreenshotTests(VirtualDisplay display) : IDisposable
{
    // the chart's columns: the success green at a third over the inset grey of its card
    private const int _columnRed = 0xB0, _columnGreen = 0xE4, _columnBlue = 0xCE;
    // a reached milestone's card: the pale success green
    private const int _reachedRed = 0xE3, _reachedGreen = 0xF7, _reachedBlue = 0xEC;
    private const int _tolerance = 8;

    private readonly string _folder = Directory.CreateTempSubdirectory("smokestack-statistics-").FullName;

    [Fact]
    public void The_income_chart_of_an_hour_of_play_is_drawn_and_the_statistics_file_keeps_it()
    {
        string png = Path.Combine(_folder, "statistics.png");
        string data = Path.Combine(_folder, "data");

        (int exitCode, _, string errors) = SmokestackProcess.Run(
            ["--dev-fast-forward", "60", "--open", "statistics:income", "--screenshot", png, "--frames", "420", "--size", "1280x800",
                "--data-dir", data], display.Name);

        Assert.True(exitCode == 0, $"exit code {exitCode}; stderr:\n{errors}");
        PngImage image = PngImage.Read(png);
        int columns = image.Pixels.Count(IsColumn);
        // the window stands under the balances, which stay above every window, so the chart has a little less room
        Assert.True(columns > image.Pixels.Length / 25, $"the chart's columns cover only {columns} of {image.Pixels.Length} pixels");
        string statistics = File.ReadAllText(Path.Combine(data, "statistics.json"));
        Assert.Contains("\"LastHour\": [", statistics);
        ScreenshotArchive.Keep(png, "statistics-income-1280x800.png");
    }

    [Fact]
    public void The_milestones_page_made_when_first_opened_shows_its_rows_with_the_reached_ones_green()
    {
        string png = Path.Combine(_folder, "milestones.png");

        (int exitCode, _, string errors) = SmokestackProcess.Run(
            ["--dev-fast-forward", "60", "--open", "statistics:milestones", "--screenshot", png, "--frames", "420", "--size", "1280x800",
                "--data-dir", Path.Combine(_folder, "data")], display.Name);

        Assert.True(exitCode == 0, $"exit code {exitCode}; stderr:\n{errors}");
        PngImage image = PngImage.Read(png);
        // an hour of play reaches the first milestones: their cards are the pale success green
        int reached = image.Pixels.Count(pixel => IsColour(pixel, _reachedRed, _reachedGreen, _reachedBlue));
        Assert.True(reached > image.Pixels.Length / 50, $"the reached cards cover only {reached} of {image.Pixels.Length} pixels");
        ScreenshotArchive.Keep(png, "statistics-milestones-1280x800.png");
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static bool IsColumn(uint pixel) => IsColour(pixel, _columnRed, _columnGreen, _columnBlue);

    private static bool IsColour(uint pixel, int red, int green, int blue) =>
        Near((int)(pixel >> 24), red) && Near((int)(pixel >> 16 & 0xFF), green) && Near((int)(pixel >> 8 & 0xFF), blue);

    private static bool Near(int value, int expected) => Math.Abs(value - expected) <= _tolerance;
}
