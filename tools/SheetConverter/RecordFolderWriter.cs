using MavuLibrary.Tools;

namespace SheetConverter;

/// <summary>
/// Writes records into a folder and removes the folder's older records of the same classes, so the folder
/// holds exactly what the sheet describes. Other files are left alone.
/// </summary>
internal static class RecordFolderWriter
{
    public static void Write(string folder, IReadOnlyList<SheetRecord> records)
    {
        Directory.CreateDirectory(folder);
        HashSet<string> written = new(StringComparer.Ordinal);
        HashSet<string> classPrefixes = new(StringComparer.Ordinal);
        foreach (SheetRecord record in records)
        {
            File.WriteAllText(Path.Combine(folder, record.FileName), record.Json);
            written.Add(record.FileName);
            classPrefixes.Add(record.FileName[..(record.FileName.LastIndexOf('_') + 1)]);
        }

        foreach (string path in Directory.GetFiles(folder, "*.json"))
        {
            string name = Path.GetFileName(path);
            if (!written.Contains(name) && StartsWithAny(name, classPrefixes))
            {
                File.Delete(path);
            }
        }
    }

    private static bool StartsWithAny(string name, HashSet<string> prefixes)
    {
        foreach (string prefix in prefixes)
        {
            if (name.StartsWith(prefix, StringComparison.Ordinal))
            {
                return true;
            }
        }
        return false;
    }
}
