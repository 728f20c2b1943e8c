using System.Globalization;
using System.Text.Json;
using MavuLibrary.Common;

namespace MavuLibrary.LocalizationSpace;

/// <summary>
/// Reads a language file into a table with lower-cased keys. A broken file is a data error that must not stop the
/// game: every problem is reported with the file and the entry, and what can be read is kept.
/// </summary>
public static class LanguageFileReader
{
    /// <summary>Adds the entries of <paramref name="json"/> to <paramref name="table"/>, in file order.</summary>
    /// <param name="fileName">The file, for the messages.</param>
    /// <param name="culture">The case rules of the keys.</param>
    /// <param name="report">Receives one line per problem.</param>
    public static void Read(string json, string fileName, CultureInfo culture, Dictionary<string, string> table, Action<string> report)
    {
        ListHolder<NodeLocalization>? holder;
        try
        {
            holder = JsonSerializer.Deserialize(json, LanguageFileJsonContext.Default.ListHolderNodeLocalization);
        }
        catch (JsonException error)
        {
            report($"Language file '{fileName}' is not valid JSON of the form {{\"Values\":[{{\"Key\":…,\"Value\":…}}]}} "
                + $"(line {error.LineNumber + 1}, position {error.BytePositionInLine + 1}): {error.Message}; its texts show their keys");
            return;
        }

        if (holder?.Values is null)
        {
            report($"Language file '{fileName}' has no \"Values\" list; its texts show their keys");
            return;
        }

        for (int i = 0; i < holder.Values.Count; i++)
        {
            NodeLocalization? entry = holder.Values[i];
            if (entry is null || string.IsNullOrEmpty(entry.Key))
            {
                report($"Language file '{fileName}': entry {i} has no \"Key\"; it is skipped");
                continue;
            }

            string key = entry.Key.ToLower(culture);
            if (entry.Value is null)
            {
                report($"Language file '{fileName}': key '{entry.Key}' (entry {i}) has no \"Value\"; it shows an empty text");
            }
            if (!table.TryAdd(key, entry.Value ?? string.Empty))
            {
                report($"Language file '{fileName}': key '{entry.Key}' (entry {i}) repeats an earlier key; the first text is kept");
            }
        }
    }
}
