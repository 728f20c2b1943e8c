using Engine.Mathematics;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>The landscape's colours, flat and bright beside the interface palette.</summary>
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
    public static readonly Color32 Locked = new(0xB7, 0xC3, 0xCF);
    public static readonly Color32 RingTrack = new(0xFF, 0xFF, 0xFF, 0x70);
    public static readonly Color32 RingFill = ThemeColors.Accent;
    public static readonly Color32 SurplusOn = ThemeColors.Success;
    public static readonly Color32 SurplusOff = ThemeColors.Danger;
    public static readonly Color32 Name = ThemeColors.TextDark;
    public static readonly Color32 BadgeOutline = new(0xFF, 0xFF, 0xFF);
    /// <summary>The mark of a factory waiting for its inputs.</summary>
    public static readonly Color32 Waiting = new(0xF2, 0xA5, 0x2B);
}
