/*
 * Checks an analytics writer that appends one JSON line per event to analytics.jsonl. xUnit
 * creates a new instance of the class for each test, so each works in its own temporary folder,
 * which Dispose deletes with its contents. The fake clock makes the written times exact, and the
 * in-memory logger shows the problems that Track reports instead of throwing.
 */
using System.Text.Json;
using Engine.Logging;
using MavuLibrary.Analytics;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;

namespace MavuLibrary.Tests.Services.Analytics;

public sealed class JsonLinesAnalyticsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("smokestack-analytics-").FullName;
    private readonly FakeTimeProvider _clock = new(new DateTimeOffset(2026, 3, 14, 19, 15, 0, TimeSpan.Zero));
    private readonly MemoryLogger _log = new();

    /// <summary>
    /// A made-up zone one hour ahead of UTC keeps the result independent of the machine: 19:15 UTC
    /// is written as 20:15 with +01:00.
    /// </summary>
    public JsonLinesAnalyticsTests() =>
        _clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Plus one", TimeSpan.FromHours(1), "Plus one", "Plus one"));

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Each_event_is_one_json_line_with_local_time_name_parameter_and_value_one()
    {
        JsonLinesAnalytics analytics = new(_folder, _clock, _log);

        analytics.Track("factory_open_7");
        _clock.Advance(TimeSpan.FromSeconds(90));
        analytics.Track("free_calendar \"quoted\"");

        string[] lines = File.ReadAllLines(Path.Combine(_folder, "analytics.jsonl"));
        Assert.Equal(2, lines.Length);
        // Compares the raw text, so field order, the seven-digit fraction and the offset are all
        // fixed. The parameter repeats the event name.
        Assert.Equal("""{"time":"2026-03-14T20:15:00.0000000+01:00","event":"factory_open_7","parameter":"factory_open_7","value":1}""", lines[0]);
        using JsonDocument second = JsonDocument.Parse(lines[1]);
        // The clock moved 90 s, from 20:15:00 to 20:16:30. This line is parsed rather than
        // compared as text, because JSON allows a quote to be escaped in more than one way.
        Assert.Equal("2026-03-14T20:16:30.0000000+01:00", second.RootElement.GetProperty("time").GetString());
        Assert.Equal("free_calendar \"quoted\"", second.RootElement.GetProperty("event").GetString());
    }

    [Fact]
    public void Lines_are_appended_to_the_file_of_an_earlier_run()
    {
        new JsonLinesAnalytics(_folder, _clock, _log).Track("first_run");

        // A new writer on the same folder acts as the next run; it must add to the file and not
        // replace it.
        new JsonLinesAnalytics(_folder, _clock, _log).Track("second_run");

        string[] lines = File.ReadAllLines(Path.Combine(_folder, "analytics.jsonl"));
        Assert.Equal(2, lines.Length);
        Assert.Contains("second_run", lines[1], StringComparison.Ordinal);
    }

    [Fact]
    public void A_write_that_fails_is_logged_and_not_thrown()
    {
        // This folder is not created, so the write fails. The event name must appear in the error,
        // and the writer must not create the folder itself.
        string missing = Path.Combine(_folder, "no-such-folder");
        JsonLinesAnalytics analytics = new(missing, _clock, _log);

        analytics.Track("factory_open_1");

        Assert.True(_log.Contains(LogLevel.Error, "factory_open_1"));
        Assert.False(Directory.Exists(missing));
    }

    [Fact]
    public void An_empty_event_name_is_skipped_with_a_warning()
    {
        JsonLinesAnalytics analytics = new(_folder, _clock, _log);

        // A lone space counts as empty too, and no file is created for it.
        analytics.Track(" ");

        Assert.False(File.Exists(Path.Combine(_folder, "analytics.jsonl")));
        Assert.True(_log.Contains(LogLevel.Warning, "empty"));
    }
}
