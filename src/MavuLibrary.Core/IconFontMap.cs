using System.Globalization;
using System.Text.Json;

namespace MavuLibrary.Common;

/// <summary>
/// The icon font's map, "fonts/icons.json": an object of icon name to hex codepoint ("coin": "f51e"). The one reader
/// of that file: the window's font atlas, the screens' icon lookup and the content check all take it from here. A bad
/// entry is left out and described in <see cref="Problems"/> (file, icon, value); the rest is kept.
/// </summary>
public sealed class IconFontMap
{
    public const string RelativePath = "fonts/icons.json";

    private readonly Dictionary<string, int> _codepoints;

    private IconFontMap(string file, bool exists, Dictionary<string, int> codepoints, List<string> problems, bool isReadable)
    {
        File = file;
        Exists = exists;
        _codepoints = codepoints;
        Problems = problems;
        IsReadable = isReadable;
    }

    /// <summary>The map file this was read from.</summary>
    public string File { get; }

    public bool Exists { get; }

    /// <summary>False when the file is there but is not an object of names (broken JSON, an array, …).</summary>
    public bool IsReadable { get; }

    /// <summary>The good entries, in file order; names compare without case.</summary>
    public IReadOnlyDictionary<string, int> Codepoints => _codepoints;

    /// <summary>What was wrong with the file or its entries, one readable line each.</summary>
    public IReadOnlyList<string> Problems { get; }

    /// <summary>The distinct codepoints in ascending order, as a font atlas loads them.</summary>
    public int[] SortedCodepoints() => [.. new SortedSet<int>(_codepoints.Values)];

    /// <summary>The map of a content folder.</summary>
    public static IconFontMap ReadContent(string contentFolder) => Read(Path.Combine(contentFolder, RelativePath));

    public static IconFontMap Read(string file)
    {
        Dictionary<string, int> codepoints = new(StringComparer.OrdinalIgnoreCase);
        List<string> problems = [];
        if (!System.IO.File.Exists(file))
            return new IconFontMap(file, exists: false, codepoints, problems, isReadable: false);
        try
        {
            using JsonDocument document = JsonDocument.Parse(System.IO.File.ReadAllText(file));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                problems.Add($"{file}: expected an object of icon names to hex codepoints, found {document.RootElement.ValueKind}");
                return new IconFontMap(file, exists: true, codepoints, problems, isReadable: false);
            }
            foreach (JsonProperty icon in document.RootElement.EnumerateObject())
            {
                if (TryParse(icon.Value, out int codepoint)) codepoints[icon.Name] = codepoint;
                else problems.Add($"{file}: icon '{icon.Name}' has '{icon.Value}', not a hex codepoint such as \"f51e\"");
            }
            return new IconFontMap(file, exists: true, codepoints, problems, isReadable: true);
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            problems.Add($"{file}: cannot read the icon map: {error.Message}");
            return new IconFontMap(file, exists: true, codepoints, problems, isReadable: false);
        }
    }

    /// <summary>A hex string naming a character: above 0, at most 10FFFF and not a surrogate half.</summary>
    private static bool TryParse(JsonElement value, out int codepoint)
    {
        codepoint = 0;
        return value.ValueKind == JsonValueKind.String
            && int.TryParse(value.GetString(), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out codepoint)
            && codepoint is > 0 and <= 0x10FFFF and not (>= 0xD800 and <= 0xDFFF);
    }
}
