using System.Globalization;
using System.Security;
using System.Text.Encodings.Web;
using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace MavuLibrary.Analytics;

/// <summary>
/// Analytics on the desktop: each event is one JSON line appended to "analytics.jsonl" in the data folder, written
/// through at once: <c>{"time":"2026-03-14T20:15:00.0000000+01:00","event":"free_calendar","parameter":"free_calendar","value":1}</c>.
/// A write that fails is logged and the event is dropped; nothing is thrown into the game.
/// </summary>
public sealed class JsonLinesAnalytics : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";

    private const byte _newLine = (byte)'\n';

    /// <summary>A log file, not a web page: keep '+' and non-Latin letters readable; quotes and control characters are still escaped.</summary>
    private static readonly JsonWriterOptions _writerOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly TimeProvider _time;
    private readonly ILogger _log;

    public JsonLinesAnalytics(string dataFolder, TimeProvider time, ILogger log)
    {
        FilePath = Path.Combine(dataFolder, FileName);
        _time = time;
        _log = log;
    }

    public string FilePath { get; }

    public void Track(string eventName) => LogEvent(eventName, eventName, 1);

    /// <summary>Logs one event with one integer parameter.</summary>
    public void LogEvent(string eventName, string parameterName, int value)
    {
        if (string.IsNullOrWhiteSpace(eventName) || string.IsNullOrWhiteSpace(parameterName))
        {
            _log.LogWarning($"Analytics event skipped: the event name '{eventName}' or parameter name '{parameterName}' is empty");
            return;
        }
        try
        {
            Append(Line(eventName, parameterName, value));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SecurityException)
        {
            _log.LogError($"Analytics event '{eventName}' was not written to '{FilePath}': {error.Message}");
        }
    }

    private byte[] Line(string eventName, string parameterName, int value)
    {
        using MemoryStream buffer = new();
        using (Utf8JsonWriter writer = new(buffer, _writerOptions))
        {
            writer.WriteStartObject();
            writer.WriteString("time", _time.GetLocalNow().ToString("O", CultureInfo.InvariantCulture));
            writer.WriteString("event", eventName);
            writer.WriteString("parameter", parameterName);
            writer.WriteNumber("value", value);
            writer.WriteEndObject();
        }
        buffer.WriteByte(_newLine);
        return buffer.ToArray();
    }

    private void Append(byte[] line)
    {
        using FileStream stream = new(FilePath, FileMode.Append, FileAccess.Write, FileShare.Read);
        stream.Write(line);
        stream.Flush(flushToDisk: true);
    }
}
