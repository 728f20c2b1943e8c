using System.Text;
using Game.Data;

namespace Game;

/// <summary>
/// Turns the text of a saved-game file into a checked record and back: decrypts, parses and repairs on the way in,
/// writes JSON and encrypts on the way out. Every failure is logged with the file and gives nothing.
/// </summary>
public sealed class SavedGameReader
{
    private readonly AesEncryption _encryption;
    private readonly ILogger _logger;

    public SavedGameReader(AesEncryption encryption, ILogger logger)
    {
        _encryption = encryption;
        _logger = logger;
    }

    /// <summary>The checked record of the file at <paramref name="path"/>, or null; <paramref name="repairs"/> counts the fields repaired.</summary>
    public SavedData? ReadFile(string path, out int repairs)
    {
        repairs = 0;
        string text;
        try
        {
            text = File.ReadAllText(path, Encoding.UTF8);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _logger.Error($"The saved game '{path}' cannot be read: {exception.Message}");
            return null;
        }
        return ReadText(text, path, out repairs);
    }

    /// <summary>The checked record of an encrypted text, or null; <paramref name="source"/> names it in the log.</summary>
    public SavedData? ReadText(string text, string source, out int repairs)
    {
        repairs = 0;
        string? json = text.Length == 0 ? null : _encryption.Decrypt(text.Trim());
        if (string.IsNullOrEmpty(json))
        {
            _logger.Error($"The saved game '{source}' cannot be decrypted.");
            return null;
        }

        SavedData? data = SavedGameJson.Deserialize(json);
        if (data == null)
        {
            _logger.Error($"The saved game '{source}' does not hold a valid saved-game record.");
            return null;
        }
        return SavedDataRepair.TryRepair(data, _logger, source, out repairs) ? data : null;
    }

    /// <summary>The encrypted text of a record; false (logged) when it cannot be written as JSON.</summary>
    public bool TryWrite(SavedData data, out string text)
    {
        try
        {
            text = _encryption.Encrypt(SavedGameJson.Serialize(data));
            return true;
        }
        catch (ArgumentException exception)
        {
            _logger.Error($"The game was not saved: its record cannot be written as JSON ({exception.Message}).");
            text = "";
            return false;
        }
    }
}
