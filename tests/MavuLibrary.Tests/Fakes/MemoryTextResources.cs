/*
 * Serves text files from a dictionary and records each requested path, including those not found,
 * so a test can check what was loaded and in which order.
 */
using MavuLibrary.Common;

namespace MavuLibrary.Tests.Fakes;

internal sealed class MemoryTextResources : ITextResources
{
    public Dictionary<string, string> Files { get; } = [];

    public List<string> Loaded { get; } = [];

    public bool TryLoad(string path, out string text)
    {
        Loaded.Add(path);
        return Files.TryGetValue(path, out text!);
    }

    public string Describe(string path) => "data/" + path + ".json";

    /// <summary>A language file of the given key and text pairs.</summary>
    public MemoryTextResources With(string language, params (string Key, string Value)[] entries)
    {
        // Keys and texts go into the JSON unescaped, so they must not contain quotes or
        // backslashes.
        string values = string.Join(",", entries.Select(e => $"{{\"Key\":\"{e.Key}\",\"Value\":\"{e.Value}\"}}"));
        Files["Localization/" + language] = $"{{\"Values\":[{values}]}}";
        return this;
    }
}
