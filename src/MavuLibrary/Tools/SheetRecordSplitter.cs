/*
 * Split parses the converted sheet and turns each object, or each item of a top-level array, into
 * a SheetRecord through MakeRecord. MakeRecord works out the file name and has WriteTyped copy the
 * object recursively, changing number-like strings and array names on the way. The parsed document
 * is disposed when Split returns, so records hold finished strings and no JsonElement.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace MavuLibrary.Tools;

/// <summary>
/// Cuts the JSON of a converted sheet into one record per object, in the form the game loads:
/// cells that hold plain numbers become JSON numbers, and arrays named "List" plus a name (the list marker's
/// naming) take the plain name, so "{List_Recipe}" fills the field Recipe. A file is named after the class and
/// the record's Id: "CraftResource_07.json".
/// </summary>
public static partial class SheetRecordSplitter
{
    private const string _listPrefix = "List";

    private static readonly JsonWriterOptions _writerOptions = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// Malformed JSON throws JsonException and a root that is not an object throws
    /// InvalidOperationException. Top-level members that are neither arrays nor objects are
    /// skipped.
    /// </summary>
    public static IReadOnlyList<SheetRecord> Split(string convertedJson)
    {
        List<SheetRecord> records = [];
        using JsonDocument document = JsonDocument.Parse(convertedJson);
        foreach (JsonProperty member in document.RootElement.EnumerateObject())
        {
            if (member.Value.ValueKind == JsonValueKind.Array)
            {
                string className = StripListPrefix(member.Name);
                int position = 0;
                foreach (JsonElement item in member.Value.EnumerateArray())
                {
                    // Positions start at 1 and advance for each item, so an item without a string
                    // Id is numbered by its place in the array.
                    position++;
                    records.Add(MakeRecord(className, item, position));
                }
            }
            else if (member.Value.ValueKind == JsonValueKind.Object)
            {
                records.Add(MakeRecord(member.Name, member.Value, 1));
            }
        }
        return records;
    }

    private static SheetRecord MakeRecord(string className, JsonElement item, int position)
    {
        string number = item.TryGetProperty("Id", out JsonElement id) && id.ValueKind == JsonValueKind.String
            ? id.GetString()!
            : position.ToString(CultureInfo.InvariantCulture);
        // Integer Ids are padded to at least two digits: "7" gives 07 and "123" stays 123. An Id
        // that is no integer, such as "boss", goes into the file name as it is.
        if (int.TryParse(number, NumberStyles.Integer, CultureInfo.InvariantCulture, out int numericId))
        {
            number = numericId.ToString("D2", CultureInfo.InvariantCulture);
        }

        using MemoryStream stream = new();
        // The writer buffers its output, so this block must end and flush it before the stream is
        // read.
        using (Utf8JsonWriter writer = new(stream, _writerOptions))
        {
            WriteTyped(writer, item);
        }
        string json = System.Text.Encoding.UTF8.GetString(stream.ToArray()) + "\n";
        return new SheetRecord($"{className}_{number}.json", json);
    }

    private static void WriteTyped(Utf8JsonWriter writer, JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                writer.WriteStartObject();
                foreach (JsonProperty property in element.EnumerateObject())
                {
                    // Only arrays lose the prefix; a text field named ListPrice keeps its full
                    // name.
                    bool isList = property.Value.ValueKind == JsonValueKind.Array;
                    writer.WritePropertyName(isList ? StripListPrefix(property.Name) : property.Name);
                    WriteTyped(writer, property.Value);
                }
                writer.WriteEndObject();
                break;
            case JsonValueKind.Array:
                writer.WriteStartArray();
                foreach (JsonElement item in element.EnumerateArray())
                {
                    WriteTyped(writer, item);
                }
                writer.WriteEndArray();
                break;
            case JsonValueKind.String:
                string text = element.GetString()!;
                // Cells such as "12" and "-0.5" become numbers, while "007", "+3", "1e5" and empty
                // cells stay strings.
                if (PlainNumber().IsMatch(text))
                {
                    // Writing the raw text keeps the digits as typed, so "1.50" stays 1.50 and no
                    // precision is lost through a numeric type.
                    writer.WriteRawValue(text);
                }
                else
                {
                    writer.WriteStringValue(text);
                }
                break;
            default:
                element.WriteTo(writer);
                break;
        }
    }

    /// <summary>
    /// ListRecipe becomes Recipe; a name that is just List is kept, since stripping it would leave
    /// an empty name.
    /// </summary>
    private static string StripListPrefix(string name) =>
        name.Length > _listPrefix.Length && name.StartsWith(_listPrefix, StringComparison.Ordinal)
            ? name[_listPrefix.Length..]
            : name;

    [GeneratedRegex(@"^-?(0|[1-9][0-9]*)(\.[0-9]+)?$", RegexOptions.CultureInvariant)]
    private static partial Regex PlainNumber();
}
