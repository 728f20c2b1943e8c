/*
 * Turns a JSON object of icon names into distinct codepoints in ascending order; a bad entry costs
 * only itself and a warning, while a file that cannot be read or parsed gives an empty list.
 */
using System.Globalization;
using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Engine.Raylib.Rendering;

/// <summary>Reads the icon font's map of names to hex codepoints (e.g. {"coin":"f51e"}) for the codepoints to bake.</summary>
internal static class IconCodepoints
{
    public static int[] Read(string path, ILogger log)
    {
        // A missing file is a normal case here: no icons and no warning.
        if (!File.Exists(path)) return [];
        try
        {
            using JsonDocument document = JsonDocument.Parse(File.ReadAllText(path));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                log.LogWarning($"{path}: expected an object of icon names to hex codepoints");
                return [];
            }
            // Names that share a codepoint collapse into one entry.
            var codepoints = new SortedSet<int>();
            foreach (JsonProperty icon in document.RootElement.EnumerateObject())
            {
                if (TryParse(icon.Value, out int codepoint)) codepoints.Add(codepoint);
                else log.LogWarning($"{path}: icon '{icon.Name}' has '{icon.Value}', not a hex codepoint such as \"f51e\"");
            }
            return [.. codepoints];
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            log.LogWarning($"{path}: cannot read the icon map: {error.Message}");
            return [];
        }
    }

    private static bool TryParse(JsonElement value, out int codepoint)
    {
        codepoint = 0;
        // The kind is checked first because GetString throws on a number. "f51e" gives 62750,
        // "0xf51e" fails on its prefix, and "ffffffff" parses to -1, which the range check
        // refuses.
        return value.ValueKind == JsonValueKind.String
            && int.TryParse(value.GetString(), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out codepoint)
            && codepoint is > 0 and <= 0x10FFFF;
    }
}
