using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Engine.Resources;

/// <summary>
/// Loads configuration records: every "*.json" file of a kind's folder under the content root, one record per file,
/// in ordinal file-name order, through the record's compile-time metadata (a source-generated context, whose options
/// say whether fields, comments and trailing commas are read). A folder that does not exist holds no records; a file
/// that does not parse throws a <see cref="RecordLoadException"/> naming the file and the field.
/// </summary>
public sealed class RecordLoader(string contentRoot)
{
    public string ContentRoot { get; } = Path.GetFullPath(contentRoot);

    public List<T> LoadAll<T>(string kindFolder, JsonTypeInfo<T> record)
    {
        string folder = ContentPath.Resolve(ContentRoot, kindFolder);
        List<T> records = [];
        if (!Directory.Exists(folder)) return records;
        string[] files = Directory.GetFiles(folder, "*.json");
        Array.Sort(files, StringComparer.Ordinal);
        foreach (string file in files) records.Add(Load(file, record));
        return records;
    }

    private T Load<T>(string file, JsonTypeInfo<T> record)
    {
        string shown = Path.GetRelativePath(ContentRoot, file);
        try
        {
            T? loaded = JsonSerializer.Deserialize(File.ReadAllText(file), record);
            return loaded ?? throw new RecordLoadException(shown, null, "the file holds no record (null)");
        }
        catch (JsonException error)
        {
            throw new RecordLoadException(shown, error.Path, $"{error.Message} (line {error.LineNumber + 1})", error);
        }
    }
}
