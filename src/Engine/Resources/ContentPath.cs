/*
 * Normalizes the root and the joined path, which collapses any ".." parts, then compares the two
 * as text and throws when the result falls outside the root.
 */
namespace Engine.Resources;

/// <summary>Turns a relative content path ("Data/CraftResources/") into a full path that stays under the content root.</summary>
internal static class ContentPath
{
    public static string Resolve(string root, string relative)
    {
        if (Path.IsPathRooted(relative)) throw new ArgumentException($"Content path '{relative}' must be relative to the content root", nameof(relative));
        string rootFull = Path.GetFullPath(root);
        string full = Path.GetFullPath(Path.Combine(rootFull, relative));
        // The trailing separator stops a sibling from matching by prefix: "/app/database" starts
        // with "/app/data" but not with "/app/data/".
        string rootWithSeparator = rootFull.EndsWith(Path.DirectorySeparatorChar) ? rootFull : rootFull + Path.DirectorySeparatorChar;
        if (full != rootFull && !full.StartsWith(rootWithSeparator, StringComparison.Ordinal))
        {
            throw new ArgumentException($"Content path '{relative}' leaves the content root '{rootFull}'", nameof(relative));
        }
        return full;
    }
}
