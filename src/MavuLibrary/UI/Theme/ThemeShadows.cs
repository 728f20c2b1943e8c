using System.Numerics;

namespace MavuLibrary.UI;

/// <summary>The soft drop shadows: how far below and how blurred, in canvas units.</summary>
public static class ThemeShadows
{
    public static readonly Vector2 PanelOffset = new(0, 14);
    public const float PanelBlur = 36;

    public static readonly Vector2 ButtonOffset = new(0, 8);
    public const float ButtonBlur = 18;
}
