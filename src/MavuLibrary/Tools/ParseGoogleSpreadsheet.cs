using System.Text;

namespace MavuLibrary.Tools;

/// <summary>
/// Turns the rows of one authored sheet into JSON. The first column carries markers: "{Class_Name}" opens an
/// object whose header row holds the keys and whose next row holds the values, "{ClassIn_Name}" nests an object,
/// "{List_Name}" opens an array of objects (one per following row), "{End}" closes a class. Every value is a
/// JSON string. Rows that were consumed get "{NULL}" written over their marker so enclosing passes skip them.
/// </summary>
public static class ParseGoogleSpreadsheet
{
    private const string _nullValue = "{NULL}";

    /// <summary>Converts a whole sheet; the caller's rows are left untouched.</summary>
    public static string? Parse(List<string[]>? data)
    {
        if (data == null)
        {
            return null;
        }

        List<string[]> rows = new(data.Count);
        foreach (string[] row in data)
        {
            rows.Add((string[])row.Clone());
        }

        StringBuilder output = new("{\n");
        ClassMembers classes = new();
        for (int row = 0; row < rows.Count; row++)
        {
            if (IsEmptyRow(rows[row]))
            {
                continue;
            }

            switch (GetTypeTitle(rows[row][0]))
            {
                case TypeTitle.Class:
                    classes.Add(ClassName(rows[row][0]), ParseClass(rows, row));
                    break;
                case TypeTitle.List:
                    output.Append(ParseList(rows, row, 0));
                    break;
            }
        }

        classes.AppendTo(output);
        RemoveLastComma(output);
        output.Append("}\n");
        return output.ToString();
    }

    /// <summary>One object whose header (keys) is row <paramref name="row"/> and whose values are the next row.</summary>
    public static string ParseClass(List<string[]> data, int row)
    {
        StringBuilder output = new("{\n");
        ClassMembers nested = new();
        string[] header = data[row];
        header[0] = _nullValue;
        string[] values = row + 1 < data.Count ? data[row + 1] : [];
        for (int column = 1; column < header.Length; column++)
        {
            AppendField(output, Key(header[column]), column < values.Length ? values[column] : string.Empty);
        }

        for (int scan = row + 1; scan < data.Count; scan++)
        {
            string[] current = data[scan];
            if (IsEmptyRow(current))
            {
                continue;
            }

            TypeTitle kind = GetTypeTitle(current[0]);
            if (kind == TypeTitle.ClassIn)
            {
                nested.Add(ClassInName(current[0]), ParseClass(data, scan));
            }
            else if (kind == TypeTitle.List)
            {
                output.Append(ParseList(data, scan, 0));
            }
            else if (kind == TypeTitle.End)
            {
                current[0] = _nullValue;
                break;
            }
            else if (kind == TypeTitle.Class)
            {
                break;
            }
        }

        nested.AppendTo(output);
        RemoveLastComma(output);
        output.Append("},\n");
        return output.ToString();
    }

    /// <summary>One named array: keys from the title row, one object per following row up to the next title.</summary>
    public static string ParseList(List<string[]> data, int row, int cell)
    {
        StringBuilder output = new();
        string[] title = data[row];
        JsonEscaping.AppendQuoted(output, ListName(title[cell]));
        output.Append(":[\n");
        title[0] = _nullValue;

        List<string> keys = [];
        for (int column = cell + 1; column < title.Length && title[column].Length > 0; column++)
        {
            keys.Add(Key(title[column]));
        }

        bool hasItems = false;
        for (int scan = row + 1; scan < data.Count; scan++)
        {
            string[] current = data[scan];
            if (IsEmptyRow(current))
            {
                continue;
            }

            if (IsTitle(GetTypeTitle(current[0])))
            {
                return CloseList(output, hasItems);
            }

            output.Append("{\n");
            for (int index = 1; index <= keys.Count; index++)
            {
                AppendField(output, keys[index - 1], index < current.Length ? current[index] : string.Empty);
            }
            RemoveLastComma(output);
            output.Append("},\n");
            hasItems = true;
        }

        return CloseList(output, hasItems);
    }

    public static TypeTitle GetTypeTitle(string? cell)
    {
        if (string.IsNullOrEmpty(cell))
        {
            return TypeTitle.NULL;
        }

        string marker = cell.ToUpperInvariant();
        if (marker.Contains("{CLASS_", StringComparison.Ordinal))
        {
            return TypeTitle.Class;
        }
        if (marker.Contains("CLASSIN_", StringComparison.Ordinal))
        {
            return TypeTitle.ClassIn;
        }
        if (marker.Contains("{END}", StringComparison.Ordinal))
        {
            return TypeTitle.End;
        }
        if (marker.Contains("{LIST_", StringComparison.Ordinal))
        {
            return TypeTitle.List;
        }
        return marker.Contains(_nullValue, StringComparison.Ordinal) ? TypeTitle.NullValue : TypeTitle.NULL;
    }

    private static bool IsTitle(TypeTitle kind) =>
        kind is TypeTitle.Class or TypeTitle.ClassIn or TypeTitle.List or TypeTitle.End;

    /// <summary>A row with no cells, or only empty cells (a blank line of an exported sheet).</summary>
    private static bool IsEmptyRow(string[] row)
    {
        foreach (string cell in row)
        {
            if (cell.Length > 0)
            {
                return false;
            }
        }
        return true;
    }

    private static string ClassName(string cell) =>
        cell.Replace("{Class_", string.Empty, StringComparison.Ordinal).Replace("}", string.Empty, StringComparison.Ordinal);

    private static string ClassInName(string cell) =>
        cell.Replace("{ClassIn_", string.Empty, StringComparison.Ordinal).Replace("}", string.Empty, StringComparison.Ordinal);

    private static string ListName(string cell) =>
        cell.Replace("{", string.Empty, StringComparison.Ordinal)
            .Replace("}", string.Empty, StringComparison.Ordinal)
            .Replace("_", string.Empty, StringComparison.Ordinal);

    private static string Key(string headerCell) =>
        headerCell.Replace(" ", string.Empty, StringComparison.Ordinal).Replace("_", string.Empty, StringComparison.Ordinal);

    private static void AppendField(StringBuilder output, string key, string value)
    {
        JsonEscaping.AppendQuoted(output, key);
        output.Append(':');
        JsonEscaping.AppendQuoted(output, value);
        output.Append(",\n");
    }

    private static string CloseList(StringBuilder output, bool hasItems)
    {
        if (hasItems)
        {
            RemoveLastComma(output);
        }
        output.Append("],\n");
        return output.ToString();
    }

    /// <summary>Drops the comma after the last member, which sits just before the closing newline.</summary>
    internal static void RemoveLastComma(StringBuilder output)
    {
        if (output.Length >= 2 && output[^1] == '\n' && output[^2] == ',')
        {
            output.Remove(output.Length - 2, 1);
        }
    }
}
