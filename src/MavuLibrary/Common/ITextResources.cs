namespace MavuLibrary.Common;

/// <summary>Text files that ship with the game, by resource path ("Localization/English").</summary>
public interface ITextResources
{
    /// <summary>The text at <paramref name="path"/>, or false when no such resource ships.</summary>
    bool TryLoad(string path, out string text);

    /// <summary>Where <paramref name="path"/> is read from, for messages about broken data.</summary>
    string Describe(string path);
}
