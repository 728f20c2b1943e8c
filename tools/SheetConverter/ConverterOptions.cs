/*
 * Turns the command line into settings for the converter and picks the delimiter of the sheet.
 * TryParse walks the arguments once and returns either a filled object or null with a message, so
 * a caller must test for null before using the result. ChooseDelimiter comes later, since it may
 * need the sheet's text as well as the parsed options.
 */
namespace SheetConverter;

/// <summary>The command line of the converter.</summary>
internal sealed class ConverterOptions
{
    public const string Usage =
        "usage: SheetConverter [--input FILE|-] [--output FILE|-] [--format csv|tsv] [--records DIR]\n" +
        "  --input    the sheet exported as CSV or TSV (default: standard input)\n" +
        "  --output   where the JSON goes (default: standard output)\n" +
        "  --format   the delimiter; by default taken from the file's extension or its first line\n" +
        "  --records  write one record file per object into DIR instead of one JSON text\n";

    /// <summary>
    /// Null stands for standard input, whether the option was left out or given as "-".
    /// </summary>
    public string? Input { get; private set; }

    public string? Output { get; private set; }

    public char? Delimiter { get; private set; }

    public string? RecordsFolder { get; private set; }

    public bool ShowHelp { get; private set; }

    /// <summary>Reads the arguments; a bad one gives a message in <paramref name="error"/>.</summary>
    public static ConverterOptions? TryParse(string[] args, out string? error)
    {
        ConverterOptions options = new();
        error = null;
        for (int index = 0; index < args.Length; index++)
        {
            string name = args[index];
            if (name is "-h" or "--help")
            {
                options.ShowHelp = true;
                continue;
            }

            // Help was handled above because it takes no value; whatever reaches this point
            // consumes two arguments.
            if (index + 1 >= args.Length)
            {
                error = $"option '{name}' needs a value";
                return null;
            }

            // Moves past the value so the loop does not read it as an option name. A repeated
            // option overwrites the earlier one.
            string value = args[++index];
            switch (name)
            {
                case "--input": options.Input = value == "-" ? null : value; break;
                case "--output": options.Output = value == "-" ? null : value; break;
                case "--records": options.RecordsFolder = value; break;
                case "--format":
                    options.Delimiter = value switch { "csv" => ',', "tsv" => '\t', _ => null };
                    if (options.Delimiter == null)
                    {
                        error = $"unknown format '{value}' (use csv or tsv)";
                        return null;
                    }
                    break;
                default:
                    error = $"unknown option '{name}'";
                    return null;
            }
        }

        // Checked after the loop so the order of the two options does not matter. "--output -"
        // leaves Output null and so passes together with --records.
        if (options.RecordsFolder != null && options.Output != null)
        {
            error = "--records and --output cannot be used together";
            return null;
        }
        return options;
    }

    /// <summary>The delimiter given, else the one the file name or the first line suggests.</summary>
    public char ChooseDelimiter(string text)
    {
        if (Delimiter is char chosen)
        {
            return chosen;
        }

        string extension = Path.GetExtension(Input ?? string.Empty).ToLowerInvariant();
        if (extension is ".tsv" or ".tab")
        {
            return '\t';
        }
        if (extension == ".csv")
        {
            return ',';
        }

        // Reached for standard input or another extension. A tab outranks commas: a first line of
        // "id", tab, "a,b" gives a tab, while text with no tab there, even empty text, gives a
        // comma.
        int lineEnd = text.IndexOfAny(['\r', '\n']);
        string firstLine = lineEnd < 0 ? text : text[..lineEnd];
        return firstLine.Contains('\t', StringComparison.Ordinal) ? '\t' : ',';
    }
}
