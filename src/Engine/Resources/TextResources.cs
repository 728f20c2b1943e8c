namespace Engine.Resources;

/// <summary>Packaged text files under the content root, by relative path with or without the extension.</summary>
public sealed class TextResources(string contentRoot)
{
    private static readonly string[] _extensions = ["", ".json", ".txt"];

    public string ContentRoot { get; } = Path.GetFullPath(contentRoot);

    /// <summary>The file's text, or null when no file matches "path", "path.json" or "path.txt".</summary>
    public string? Load(string path)
    {
        string full = ContentPath.Resolve(ContentRoot, path);
        foreach (string extension in _extensions)
        {
            if (File.Exists(full + extension)) return File.ReadAllText(full + extension);
        }
        return null;
    }
}
