namespace Game;

/// <summary>Files written beside their place, flushed to disk and renamed into it, so none is ever seen half written.</summary>
public static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        string temporary = path + ".part";
        using (FileStream stream = new(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>A copy of <paramref name="source"/> made the same way, without reading the file into memory.</summary>
    public static void Copy(string source, string destination)
    {
        string temporary = destination + ".part";
        File.Copy(source, temporary, overwrite: true);
        using (FileStream stream = new(temporary, FileMode.Open, FileAccess.Write, FileShare.None, bufferSize: 0))
            stream.Flush(flushToDisk: true);
        File.Move(temporary, destination, overwrite: true);
    }
}
