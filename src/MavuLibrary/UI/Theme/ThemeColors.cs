using Engine.Mathematics;

namespace MavuLibrary.UI;

/// <summary>The one palette of the interface: flat, bright colours on a light sky, dark ink for text.</summary>
public static class ThemeColors
{
    /// <summary>The sky behind everything.</summary>
    public static readonly Color32 Background = new(0xE4, 0xF1, 0xFB);

    /// <summary>Cards, windows and list rows.</summary>
    public static readonly Color32 Panel = new(0xFF, 0xFF, 0xFF);

    /// <summary>Insets on a panel: list backgrounds, text fields, bar tracks.</summary>
    public static readonly Color32 PanelInset = new(0xEE, 0xF3, 0xF8);

    /// <summary>The strip at the top of a window that carries its title.</summary>
    public static readonly Color32 Header = new(0x3D, 0x8B, 0xF2);

    public static readonly Color32 Primary = new(0x3D, 0x8B, 0xF2);

    /// <summary>Buy and confirm buttons.</summary>
    public static readonly Color32 Success = new(0x34, 0xC7, 0x7B);

    /// <summary>Coins, rewards, highlights.</summary>
    public static readonly Color32 Accent = new(0xFF, 0xB5, 0x2E);

    /// <summary>Close buttons and warnings.</summary>
    public static readonly Color32 Danger = new(0xFF, 0x5E, 0x62);

    /// <summary>Buttons the player cannot use now.</summary>
    public static readonly Color32 Disabled = new(0xB7, 0xC3, 0xCF);

    public static readonly Color32 TextDark = new(0x23, 0x31, 0x42);

    public static readonly Color32 TextMuted = new(0x6E, 0x7F, 0x91);

    public static readonly Color32 TextLight = new(0xFF, 0xFF, 0xFF);

    /// <summary>The veil over the screen behind an open window.</summary>
    public static readonly Color32 Dim = new(0x0E, 0x1D, 0x2E, 0x8C);

    /// <summary>Soft shadows under panels and buttons.</summary>
    public static readonly Color32 Shadow = new(0x14, 0x2A, 0x44, 0x38);

    /// <summary>A card of something achieved: a pale green.</summary>
    public static readonly Color32 SuccessPale = new(0xE3, 0xF7, 0xEC);

    public static readonly Color32 BarTrack = new(0xDA, 0xE4, 0xEE);

    public static readonly Color32 BarFill = new(0x34, 0xC7, 0x7B);

    public static readonly Color32 TabOff = new(0xA3, 0xB4, 0xC6);

    public static readonly Color32 TabOn = new(0x3D, 0x8B, 0xF2);

    public static readonly Color32 Transparent = Color32.Transparent;

    /// <summary>A sprite shown in its own colours.</summary>
    public static readonly Color32 Untinted = Color32.White;
}
