/*
 * Turns four values into one repeatable piece of damage to a saved game. ApplyToJson handles the
 * text, tree and value levels, and ApplyToFile the byte level; each returns its input unchanged
 * for a level it does not handle, so a mutation can be passed through both. Where picks the place,
 * What the kind of change, and Extra the length, character or replacement. Index folds any int
 * into a valid position.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Game.Tests.Saves;

/// <summary>
/// One change to a saved game, drawn by the fuzz test: at the level of the file's bytes, of the JSON text, of the
/// JSON tree, or of one value. The numbers pick where and what; the same numbers always make the same change.
/// </summary>
public readonly record struct SaveMutation(SaveMutationLevel Level, int Where, int What, int Extra)
{
    /// <summary>Values a hostile save holds where a number belongs.</summary>
    private static readonly string[] _edgeValues =
    [
        "0", "-1", "1", "2147483647", "-2147483648", "9223372036854775807", "-9223372036854775808", "1e308", "-1e308",
        "1.7976931348623157e308", "5e-324", "0.5", "1e400", "-0", "4294967296", "3.4e38", "-3.4e38", "65", "1e15",
    ];

    /// <summary>
    /// Nodes of the wrong kind for the place they land in, used at the tree level.
    /// </summary>
    private static readonly string[] _oddNodes =
    [
        "null", "{}", "[]", "\"\"", "\"x\"", "true", "false", "[null]", "[{}]", "{\"Id\":-1}", "[1,2,3]", "\"Coin\"", "\"NULL\"",
    ];

    /// <summary>
    /// Tree and Value share one walk over the JSON and differ only in the list the replacement
    /// comes from.
    /// </summary>
    public string ApplyToJson(string json) => Level switch
    {
        SaveMutationLevel.Text => ChangeText(json),
        SaveMutationLevel.Tree => ChangeTreeOrKeep(json, _oddNodes),
        SaveMutationLevel.Value => ChangeTreeOrKeep(json, _edgeValues),
        _ => json,
    };

    public byte[] ApplyToFile(byte[] file)
    {
        // The empty file is returned early because Index cannot divide by a count of 0.
        if (Level != SaveMutationLevel.Bytes || file.Length == 0) return file;
        List<byte> bytes = [.. file];
        int at = Index(Where, bytes.Count);
        // Overwrite, delete, insert, or cut off the rest. With 10 bytes, Where 7, What 1 and Extra
        // 70, the length is 1 + 70 % 64 = 7, clipped to the 3 bytes that remain.
        switch (What % 4)
        {
            case 0: bytes[at] = (byte)Extra; break;
            case 1: bytes.RemoveRange(at, Math.Min(bytes.Count - at, 1 + Extra % 64)); break;
            case 2: bytes.Insert(at, (byte)Extra); break;
            default: bytes.RemoveRange(at, bytes.Count - at); break;
        }
        return [.. bytes];
    }

    private string ChangeText(string json)
    {
        if (json.Length == 0) return json;
        int at = Index(Where, json.Length);
        int length = Math.Min(json.Length - at, 1 + Extra % 40);
        // Deletes a stretch, doubles it, inserts one printable ASCII character (32 to 126), or
        // overwrites one character with a piece of JSON syntax.
        return (What % 4) switch
        {
            0 => json.Remove(at, length),
            1 => json.Insert(at, json.Substring(at, length)),
            2 => json.Insert(at, ((char)(32 + Extra % 95)).ToString()),
            _ => new StringBuilder(json) { [at] = "{}[],:\"0-e."[Extra % 11] }.ToString(),
        };
    }

    /// <summary>A text an earlier change left unreadable as a tree (broken, or with a key twice) stays as it is.</summary>
    private string ChangeTreeOrKeep(string json, string[] replacements)
    {
        try
        {
            return ChangeTree(json, replacements);
        }
        catch (Exception exception) when (exception is System.Text.Json.JsonException or ArgumentException or InvalidOperationException)
        {
            return json;
        }
    }

    private string ChangeTree(string json, string[] replacements)
    {
        JsonNode? root = JsonNode.Parse(json);
        if (root is null) return json;
        // The root itself is not a place, so the outer object or array is kept and only something
        // inside it changes.
        List<(JsonNode Parent, string? Key, int Index)> places = [];
        Collect(root, places);
        if (places.Count == 0) return json;
        (JsonNode parent, string? key, int index) = places[Index(Where, places.Count)];
        // Only object members can be removed; an array element with the same What is replaced
        // instead.
        if (What % 5 == 0 && key is not null)
        {
            parent.AsObject().Remove(key);
            return root.ToJsonString();
        }
        string replacement = replacements[Index(Extra, replacements.Length)];
        // For 1e400 a null holds the place until ReplaceNull writes the number into the text.
        JsonNode? node = replacement == "1e400" ? null : JsonNode.Parse(replacement);
        if (key is not null) parent[key] = node;
        else parent.AsArray()[index] = node;
        string text = root.ToJsonString();
        return replacement == "1e400" ? ReplaceNull(text, parent, key, index) : text;
    }

    /// <summary>JSON nodes cannot hold a number beyond the floats, so it is written into the text.</summary>
    private static string ReplaceNull(string text, JsonNode parent, string? key, int index)
    {
        // The marker includes its quotes, so replacing it leaves a bare number: {"Gems":"__big__"}
        // becomes {"Gems":1e400}.
        string marker = "\"__big__\"";
        if (key is not null) parent[key] = "__big__";
        else parent.AsArray()[index] = "__big__";
        return parent.Root.ToJsonString().Replace(marker, "1e400", StringComparison.Ordinal);
    }

    /// <summary>
    /// Lists places depth first, a parent before its children. Object members carry a key and index
    /// -1, array elements a null key and their index. {"a":[1,2]} gives a, a[0] and a[1], so Where
    /// 4 picks a[0] (4 % 3 = 1).
    /// </summary>
    private static void Collect(JsonNode node, List<(JsonNode, string?, int)> places)
    {
        if (node is JsonObject obj)
        {
            foreach ((string key, JsonNode? child) in obj.ToList())
            {
                // A null child is still a place that can be changed; there is just nothing below
                // it to walk.
                places.Add((obj, key, -1));
                if (child is not null) Collect(child, places);
            }
        }
        else if (node is JsonArray array)
        {
            for (int i = 0; i < array.Count; i++)
            {
                places.Add((array, null, i));
                if (array[i] is { } child) Collect(child, places);
            }
        }
    }

    /// <summary>
    /// The cast to uint keeps a negative value from giving a negative index: -1 becomes 4294967295,
    /// which is 5 for a count of 10. The count must be above 0.
    /// </summary>
    private static int Index(int value, int count) => (int)((uint)value % (uint)count);

    /// <summary>
    /// Prints all four values, so a failing mutation can be built again from the test output.
    /// </summary>
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Level}({Where},{What},{Extra})");
}

public enum SaveMutationLevel
{
    Bytes,
    Text,
    Tree,
    Value,
}
