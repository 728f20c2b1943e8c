using System.Text.Json;

namespace Engine.Resources;

/// <summary>
/// Loads configuration records: every "*.json" file of a kind's folder under the content root, one record per file,
/// in ordinal file-name order. Field names are the JSON keys (public fields and properties). A folder that does not exist
/// holds no records; a file that does not parse throws a <see cref="RecordLoadException"/> naming the file and the field.
/// </summary>
public sealed class RecordLoader(string contentRoot)
{
    private static readonly JsonSerializerOptions _options = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public string ContentRoot { get; } = Path.GetFullPath(contentRoot);

    public List<T> LoadAll<T>(string kindFolder)
    {
        string folder = ContentPath.Resolve(ContentRoot, kindFolder);
        List<T> records = [];
        if (!Directory.Exists(folder)) return records;
        string[] files = Directory.GetFiles(folder, "*.json");
        Array.Sort(files, StringComparer.Ordinal);
        foreach (string file in files) records.Add(Load<T>(file));
        return records;
    }

    private T Load<T>(string file)
    {
        string shown = Path.GetRelativePath(ContentRoot, file);
        try
        {
            T? record = JsonSerializer.Deserialize<T>(File.ReadAllText(file), _options);
            return record ?? throw new RecordLoadException(shown, null, "the file holds no record (null)");
        }
        catch (JsonException error)
        {
            throw new RecordLoadException(shown, error.Path, $"{error.Message} (line {error.LineNumber + 1})", error);
        }
    }
}
