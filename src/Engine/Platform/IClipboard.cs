namespace Engine.Platform;

/// <summary>The desktop's clipboard of text, where a window offers one.</summary>
public interface IClipboard
{
    /// <summary>The text on the clipboard; empty when it holds none.</summary>
    string GetText();

    void SetText(string text);
}
