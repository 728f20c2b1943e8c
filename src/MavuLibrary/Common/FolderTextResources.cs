/*
 * Maps resource paths to full file names under one root; TryLoad goes through Describe, so a load
 * and a message about it name the same file.
 */
namespace MavuLibrary.Common;

/// <summary>Text resources as ".json" files under a content folder: "Localization/English" is "{root}/Localization/English.json".</summary>
public sealed class FolderTextResources : ITextResources
{
    private readonly string _root;

    public FolderTextResources(string root) => _root = Path.GetFullPath(root);

    public bool TryLoad(string path, out string text)
    {
        string file = Describe(path);
        if (!File.Exists(file))
        {
            text = string.Empty;
            return false;
        }
        text = File.ReadAllText(file);
        return true;
    }

    public string Describe(string path)
    {
        // GetFullPath resolves ".." before the prefix check, and Path.Combine drops _root for a
        // rooted path, so both forms are judged by their final location.
        string file = Path.GetFullPath(Path.Combine(_root, path + ".json"));
        if (!file.StartsWith(_root, StringComparison.Ordinal))
        {
            throw new ArgumentException($"Resource path '{path}' leaves the content folder '{_root}'", nameof(path));
        }
        return file;
    }
}
