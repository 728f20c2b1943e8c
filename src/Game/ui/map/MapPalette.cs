/*
 * Holds fixed colours under shared names, so a tone used in several places is changed at one spot.
 * Most are written out as red, green and blue bytes; a few take their value from ThemeColors, and
 * two carry a fourth byte that makes them translucent. The fields are readonly and filled once,
 * when the class is initialised, so code cannot recolour the map by assigning to them later.
 */
using Engine.Mathematics;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// The map's colours, flat and bright beside the interface palette: the landscape, then the buildings (a few shared
/// tones and one main colour per kind).
/// </summary>
public static class MapPalette
{
    public static readonly Color32 Ground = new(0xC9, 0xE8, 0xA8);
    public static readonly Color32 Pad = new(0xEE, 0xF7, 0xE2);
    /// <summary>An empty building lot, where a factory will stand once researched.</summary>
    public static readonly Color32 Lot = new(0xDD, 0xEE, 0xC8);
    public static readonly Color32 PadOutline = new(0xA9, 0xD3, 0x86);
    public static readonly Color32 Road = new(0x9C, 0xA9, 0xB6);
    public static readonly Color32 RoadEdge = new(0x86, 0x93, 0xA1);
    public static readonly Color32 Rail = new(0x8A, 0x6A, 0x4E);
    public static readonly Color32 TreeDark = new(0x5F, 0xB0, 0x5A);
    public static readonly Color32 TreeLight = new(0x7C, 0xC9, 0x6B);
    public static readonly Color32 Water = new(0x8E, 0xCF, 0xF0);
    /// <summary>
    /// Taken from ThemeColors instead of written out, so editing the interface's disabled tone
    /// changes the map with it.
    /// </summary>
    public static readonly Color32 Locked = ThemeColors.Disabled;
    /// <summary>
    /// The fourth byte is alpha: 0x70 is 112 of 255, about 44 percent, so the picture beneath shows
    /// through the white.
    /// </summary>
    public static readonly Color32 RingTrack = new(0xFF, 0xFF, 0xFF, 0x70);
    public static readonly Color32 RingFill = ThemeColors.Accent;
    public static readonly Color32 SurplusOn = ThemeColors.Success;
    public static readonly Color32 SurplusOff = ThemeColors.Danger;
    public static readonly Color32 Name = ThemeColors.TextDark;
    public static readonly Color32 BadgeOutline = new(0xFF, 0xFF, 0xFF);
    /// <summary>The mark of a factory waiting for its inputs.</summary>
    public static readonly Color32 Waiting = new(0xF2, 0xA5, 0x2B);

    // the buildings
    public static readonly Color32 WindowLit = new(0xFF, 0xE0, 0x7A);
    public static readonly Color32 WindowDark = new(0x5A, 0x6B, 0x7D);
    public static readonly Color32 Roof = new(0x5B, 0x6C, 0x80);
    /// <summary>
    /// Each channel is a little under four fifths of the one in Roof (0x5B to 0x46, 0x6C to 0x55,
    /// 0x80 to 0x66), which keeps the hue close; change the two together.
    /// </summary>
    public static readonly Color32 RoofDark = new(0x46, 0x55, 0x66);
    public static readonly Color32 Chimney = new(0x7A, 0x5A, 0x4A);
    public static readonly Color32 ChimneyBand = new(0xE8, 0xE1, 0xD6);
    public static readonly Color32 Metal = new(0x9A, 0xA8, 0xB6);
    public static readonly Color32 MetalDark = new(0x6C, 0x7A, 0x89);
    public static readonly Color32 Wood = new(0xB9, 0x84, 0x52);
    public static readonly Color32 WoodDark = new(0x8A, 0x5E, 0x37);
    public static readonly Color32 Brick = new(0xC8, 0x5A, 0x3C);
    public static readonly Color32 BrickDark = new(0x9E, 0x42, 0x2B);
    public static readonly Color32 Cream = new(0xF3, 0xE6, 0xCC);
    public static readonly Color32 Concrete = new(0xC4, 0xCB, 0xD2);
    public static readonly Color32 Teal = new(0x3F, 0xA7, 0xA0);
    public static readonly Color32 TealDark = new(0x2E, 0x80, 0x7A);
    public static readonly Color32 Steel = new(0x6F, 0x8F, 0xB8);
    public static readonly Color32 White = new(0xFA, 0xFB, 0xFC);
    public static readonly Color32 Red = new(0xE0, 0x4B, 0x4B);
    public static readonly Color32 Crate = new(0xD9, 0xA4, 0x5B);
    public static readonly Color32 CrateEdge = new(0xA8, 0x76, 0x38);
    /// <summary>
    /// Alpha 0x40 is 64 of 255, about a quarter, so it darkens what lies beneath without covering
    /// it.
    /// </summary>
    public static readonly Color32 Shadow = new(0x3A, 0x55, 0x2A, 0x40);
}
