namespace Engine.Rendering;

/// <summary>Which of the loaded fonts a text run uses.</summary>
public enum FontStyle : byte
{
    /// <summary>The text font (Latin and Cyrillic).</summary>
    Text,
    /// <summary>The bold text font, for headings and numbers.</summary>
    Bold,
    /// <summary>The icon font: each character is one picture.</summary>
    Icons,
}
