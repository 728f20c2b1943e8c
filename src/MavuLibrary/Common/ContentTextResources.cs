/*
 * Wraps TextResources so that a failed load becomes a false result with an empty text.
 */
using Engine.Resources;

namespace MavuLibrary.Common;

/// <summary>The text files under the game's content root ("Localization/English" is "{root}/Localization/English.json").</summary>
public sealed class ContentTextResources : ITextResources
{
    private readonly TextResources _resources;

    public ContentTextResources(TextResources resources) => _resources = resources;

    public ContentTextResources(string contentRoot) : this(new TextResources(contentRoot)) { }

    public bool TryLoad(string path, out string text)
    {
        text = _resources.Load(path) ?? string.Empty;
        // Empty text can come from a missing or an empty file; the disk check tells them apart, so
        // an existing empty file still succeeds.
        return text.Length > 0 || File.Exists(Describe(path));
    }

    public string Describe(string path) => Path.Combine(_resources.ContentRoot, path + ".json");
}
