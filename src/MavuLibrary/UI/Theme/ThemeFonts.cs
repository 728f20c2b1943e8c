namespace MavuLibrary.UI;

/// <summary>Font sizes in canvas units of the 1097 × 2560 reference screen.</summary>
public static class ThemeFonts
{
    public const float Title = 68;
    public const float Heading = 56;
    public const float Body = 46;
    public const float Button = 48;
    public const float Small = 38;
    public const float Caption = 32;

    /// <summary>The smallest size a label shrinks to before it clips.</summary>
    public const float Minimum = 20;
}
