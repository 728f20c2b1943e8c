namespace MavuLibrary.UI;

/// <summary>Turns a number of seconds into the game's time text.</summary>
public interface ITimeConvertor
{
    string GetStringTime(double seconds);

    /// <summary>The same text written into <paramref name="destination"/> without allocating; false when it does not fit.</summary>
    bool TryWriteTime(double seconds, Span<char> destination, out int written);
}
