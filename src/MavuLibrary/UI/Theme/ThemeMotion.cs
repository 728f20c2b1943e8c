namespace MavuLibrary.UI;

/// <summary>How buttons answer a press.</summary>
public static class ThemeMotion
{
    /// <summary>The size a button shrinks to while pressed.</summary>
    public const float PressedScale = 0.94f;
}
