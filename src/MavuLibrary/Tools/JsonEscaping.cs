/*
 * Appends the text with its surrounding quotes straight into the caller's StringBuilder, so the
 * sheet converter can write keys and values in place as it builds its JSON.
 */
using System.Globalization;
using System.Text;

namespace MavuLibrary.Tools;

/// <summary>Writes text as the body of a JSON string: quotes, backslashes and control characters escaped.</summary>
public static class JsonEscaping
{
    public static void AppendQuoted(StringBuilder output, string text)
    {
        output.Append('"');
        foreach (char character in text)
        {
            switch (character)
            {
                case '"': output.Append("\\\""); break;
                case '\\': output.Append("\\\\"); break;
                case '\n': output.Append("\\n"); break;
                case '\r': output.Append("\\r"); break;
                case '\t': output.Append("\\t"); break;
                case '\b': output.Append("\\b"); break;
                case '\f': output.Append("\\f"); break;
                default:
                    if (character < ' ')
                    {
                        output.Append("\\u").Append(((int)character).ToString("x4", CultureInfo.InvariantCulture));
                    }
                    else
                    {
                        output.Append(character);
                    }
                    break;
            }
        }
        output.Append('"');
    }
}
