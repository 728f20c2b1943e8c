/*
 * Finds the value a JSON error path points at by parsing the text again and walking down the path
 * one step at a time. ConfigFolderReader puts the result in its error message, so a failure here
 * gives "?" and does not hide the first error.
 */
using System.Text.Json.Nodes;

namespace Game;

/// <summary>The JSON text of the value at a reader's error path ("$.OfferData.Content[0].Count"), to show what is wrong.</summary>
public static class JsonPathValue
{
    private const int _longestShown = 80;

    /// <summary>The value's JSON text, or "?" when the text or the path leads nowhere or names the whole file.</summary>
    public static string Find(string json, string? path)
    {
        if (string.IsNullOrEmpty(path) || path == "$")
            return "?";
        JsonNode? node;
        try
        {
            // Comments and trailing commas must be accepted as in ConfigJsonContext, or a file
            // using them would always give "?".
            node = JsonNode.Parse(json, documentOptions: new System.Text.Json.JsonDocumentOptions
            {
                CommentHandling = System.Text.Json.JsonCommentHandling.Skip,
                AllowTrailingCommas = true,
            });
        }
        catch (System.Text.Json.JsonException)
        {
            return "?";
        }

        foreach (string step in Steps(path))
        {
            node = step.StartsWith('[')
                ? node is JsonArray array && int.TryParse(step.AsSpan(1, step.Length - 2), out int index) && index >= 0 && index < array.Count ? array[index] : null
                : node is JsonObject obj && obj.TryGetPropertyValue(step, out JsonNode? child) ? child : null;
            if (node is null)
                return "?";
        }
        string text = node?.ToJsonString() ?? "null";
        return text.Length <= _longestShown ? text : text[.._longestShown] + "…";
    }

    /// <summary>
    /// Splits "$.OfferData.Content[0].Count" into "OfferData", "Content", "[0]" and "Count"; the
    /// kept bracket tells Find to index an array.
    /// </summary>
    private static IEnumerable<string> Steps(string path)
    {
        int i = path.StartsWith('$') ? 1 : 0;
        while (i < path.Length)
        {
            if (path[i] == '.')
            {
                i++;
                continue;
            }
            int end = path[i] == '[' ? path.IndexOf(']', i) + 1 : path.IndexOfAny(['.', '['], i);
            // When no closing bracket or further separator is found, the rest of the path becomes
            // the last step.
            if (end <= i)
                end = path.Length;
            yield return path[i..end];
            i = end;
        }
    }
}
