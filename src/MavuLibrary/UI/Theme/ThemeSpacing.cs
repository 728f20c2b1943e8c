namespace MavuLibrary.UI;

/// <summary>Gaps, insets and the standard heights of controls, in canvas units.</summary>
public static class ThemeSpacing
{
    public const float Tight = 12;
    public const float Small = 20;
    public const float Medium = 32;
    public const float Large = 56;

    public const float ButtonHeight = 136;
    public const float RowHeight = 180;
    public const float HeaderHeight = 150;
    public const float TabHeight = 120;
    public const float BarHeight = 44;
    public const float CloseButtonSize = 112;
}
