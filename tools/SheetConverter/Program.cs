/*
 * Runs the conversion from start to end: parse the options, read the whole text, turn its rows
 * into JSON, then write the result. Each stage reports its own failures on standard error and
 * returns at once, so output starts only after the JSON has been checked. Standard output carries
 * just the JSON or the requested help text.
 */
using System.Text;
using System.Text.Json;
using MavuLibrary.Tools;
using SheetConverter;

// Converts an authored sheet (CSV or TSV with class and list markers) into JSON or into record files.
// Exit codes: 0 done, 2 bad arguments or unreadable input, 1 the output could not be written.
const int badInput = 2;
const int writeFailed = 1;

ConverterOptions? options = ConverterOptions.TryParse(args, out string? optionError);
if (options == null)
{
    Console.Error.WriteLine($"SheetConverter: {optionError}");
    Console.Error.Write(ConverterOptions.Usage);
    return badInput;
}
if (options.ShowHelp)
{
    Console.Out.Write(ConverterOptions.Usage);
    return 0;
}

string sourceName = options.Input ?? "<stdin>";
string text;
try
{
    text = options.Input == null ? Console.In.ReadToEnd() : File.ReadAllText(options.Input, Encoding.UTF8);
}
catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"SheetConverter: {sourceName}: cannot read the input: {exception.Message}");
    return badInput;
}

// Declared outside the try because the writing stage below uses it. The parsed document is thrown
// away: parsing only proves that the text built from the markers is valid JSON, and a
// JsonException here ends the run before any file is touched.
string json;
try
{
    List<string[]> rows = DelimitedTextReader.Read(text, options.ChooseDelimiter(text), sourceName);
    json = ParseGoogleSpreadsheet.Parse(rows)!;
    using JsonDocument check = JsonDocument.Parse(json);
}
catch (SheetFormatException exception)
{
    Console.Error.WriteLine($"SheetConverter: {exception.Message}");
    return badInput;
}
catch (JsonException exception)
{
    Console.Error.WriteLine($"SheetConverter: {sourceName}: the markers do not form valid JSON: {exception.Message}");
    return badInput;
}

try
{
    if (options.RecordsFolder != null)
    {
        IReadOnlyList<SheetRecord> records = SheetRecordSplitter.Split(json);
        RecordFolderWriter.Write(options.RecordsFolder, records);
        // The count goes to standard error, as the messages do, which leaves standard output empty
        // in this mode.
        Console.Error.WriteLine($"SheetConverter: wrote {records.Count} records to {options.RecordsFolder}");
    }
    else if (options.Output != null)
    {
        File.WriteAllText(options.Output, json);
    }
    else
    {
        Console.Out.Write(json);
    }
}
catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"SheetConverter: cannot write the output: {exception.Message}");
    return writeFailed;
}
return 0;
