namespace Game.WindowTests;

/// <summary>The statistics window in the real window, after an hour of fast-forwarded play.</summary>
[Collection(WindowCollection.Name)]
public sealed class StatisticsWindowScreenshotTests(VirtualDisplay display) : IDisposable
{
    // the chart's columns: the success green at a third over the inset grey of its card
    private const int _columnRed = 0xB0, _columnGreen = 0xE4, _columnBlue = 0xCE;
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
        Assert.True(columns > image.Pixels.Length / 20, $"the chart's columns cover only {columns} of {image.Pixels.Length} pixels");
        string statistics = File.ReadAllText(Path.Combine(data, "statistics.json"));
        Assert.Contains("\"LastHour\": [", statistics);
        ScreenshotArchive.Keep(png, "statistics-income-1280x800.png");
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static bool IsColumn(uint pixel) =>
        Near((int)(pixel >> 24), _columnRed) && Near((int)(pixel >> 16 & 0xFF), _columnGreen) && Near((int)(pixel >> 8 & 0xFF), _columnBlue);

    private static bool Near(int value, int expected) => Math.Abs(value - expected) <= _tolerance;
}
