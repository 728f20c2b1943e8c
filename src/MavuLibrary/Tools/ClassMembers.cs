using System.Text;

namespace MavuLibrary.Tools;

/// <summary>
/// Objects collected by class name in first-seen order. A name seen once becomes a member of that name;
/// a name seen several times becomes an array member named "List" plus the name.
/// </summary>
internal sealed class ClassMembers
{
    private readonly List<string> _names = [];
    private readonly Dictionary<string, List<string>> _objects = new(StringComparer.Ordinal);

    public void Add(string name, string objectText)
    {
        if (!_objects.TryGetValue(name, out List<string>? texts))
        {
            texts = [];
            _objects.Add(name, texts);
            _names.Add(name);
        }
        texts.Add(objectText);
    }

    public void AppendTo(StringBuilder output)
    {
        foreach (string name in _names)
        {
            List<string> texts = _objects[name];
            if (texts.Count == 1)
            {
                JsonEscaping.AppendQuoted(output, name);
                output.Append(":\n").Append(texts[0]);
                continue;
            }

            JsonEscaping.AppendQuoted(output, "List" + name);
            output.Append(":[\n");
            foreach (string text in texts)
            {
                output.Append(text);
            }
            ParseGoogleSpreadsheet.RemoveLastComma(output);
            output.Append("],\n");
        }
    }
}
