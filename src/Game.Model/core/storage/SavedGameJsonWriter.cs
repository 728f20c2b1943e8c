using System.Buffers;
using System.Text.Json;
using Game.Data;
using Microsoft.Extensions.Logging;

namespace Game;

/// <summary>
/// Writes saved-game records as JSON into a caller's buffer, reusing one JSON writer, so a save on the main thread
/// allocates nothing once the buffers have their size. The bytes are those of <see cref="SavedGameJson.Serialize"/>.
/// Not thread-safe: one per thread that saves.
/// </summary>
public sealed class SavedGameJsonWriter
{
    private readonly ILogger _logger;
    private Utf8JsonWriter? _writer;

    public SavedGameJsonWriter(ILogger logger) => _logger = logger;

    /// <summary>The JSON of <paramref name="data"/> into <paramref name="json"/> (emptied first); false (logged) when it cannot be written as JSON.</summary>
    public bool TryWrite(SavedData data, ArrayBufferWriter<byte> json)
    {
        json.ResetWrittenCount();
        if (_writer is null) _writer = new Utf8JsonWriter(json, SavedGameJson.WriterOptions);
        else _writer.Reset(json);
        try
        {
            SavedGameJson.Serialize(data, _writer);
            return true;
        }
        catch (ArgumentException exception)
        {
            _logger.LogError($"The game was not saved: its record cannot be written as JSON ({exception.Message}).");
            return false;
        }
    }
}
