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

    public static void Copy(string source, string destination) => Write(destination, File.ReadAllBytes(source));
}
