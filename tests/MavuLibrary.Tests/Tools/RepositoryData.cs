/*
 * Gives the tests of shipped data one way to reach the files. The root is found by walking up from
 * the test output to the folder with Smokestack.sln, and the other paths are built on it. Records
 * loads a folder of JSON files, and StringsOf then searches a loaded element.
 */
using System.Text.Json;

namespace MavuLibrary.Tests.Tools;

/// <summary>Finds the repository's data folder from the test's output folder and reads its JSON files.</summary>
internal static class RepositoryData
{
    /// <summary>
    /// Set once, when the class is first used; if the solution file isn't found, that first use
    /// throws.
    /// </summary>
    public static string Root { get; } = FindRoot();

    public static string DataFolder => Path.Combine(Root, "data");

    public static string PathOf(params string[] parts) => Path.Combine([DataFolder, .. parts]);

    public static JsonElement ReadJson(string path)
    {
        using JsonDocument document = JsonDocument.Parse(File.ReadAllText(path));
        // The document is disposed on return, so the element has to be cloned to stay readable.
        return document.RootElement.Clone();
    }

    /// <summary>Every record file of one kind, e.g. ("Purchase", "Configs", "Promo").</summary>
    public static List<(string File, JsonElement Record)> Records(params string[] folder)
    {
        List<(string, JsonElement)> records = [];
        // GetFiles promises no order, so names are sorted ordinally to give the same sequence on
        // every machine. Subfolders aren't searched.
        foreach (string file in Directory.GetFiles(PathOf(folder), "*.json").Order(StringComparer.Ordinal))
        {
            records.Add((Path.GetFileName(file), ReadJson(file)));
        }
        return records;
    }

    /// <summary>Every string value of the named members anywhere inside the element.</summary>
    public static IEnumerable<string> StringsOf(JsonElement element, params string[] members)
    {
        if (element.ValueKind == JsonValueKind.Object)
        {
            foreach (JsonProperty property in element.EnumerateObject())
            {
                // Names match by exact letter case. A named member that holds an object or array
                // isn't returned itself, but the recursion below still searches inside it.
                if (property.Value.ValueKind == JsonValueKind.String && members.Contains(property.Name))
                {
                    yield return property.Value.GetString()!;
                }
                foreach (string inner in StringsOf(property.Value, members))
                {
                    yield return inner;
                }
            }
        }
        else if (element.ValueKind == JsonValueKind.Array)
        {
            foreach (JsonElement item in element.EnumerateArray())
            {
                foreach (string inner in StringsOf(item, members))
                {
                    yield return inner;
                }
            }
        }
    }

    private static string FindRoot()
    {
        DirectoryInfo? folder = new(AppContext.BaseDirectory);
        // Parent is null above the drive root, which ends the search and leads to the exception
        // below.
        while (folder != null && !File.Exists(Path.Combine(folder.FullName, "Smokestack.sln")))
        {
            folder = folder.Parent;
        }
        return folder?.FullName ?? throw new DirectoryNotFoundException("Smokestack.sln not found above " + AppContext.BaseDirectory);
    }
}
