/*
 * Holds fixed drawing tones as shared Color32 values, built once when the type is initialised. A
 * value made by a constructor call cannot be const, so these are static readonly and cannot serve
 * as default parameter values or case labels.
 */
using Engine.Mathematics;

namespace Game.UI;

/// <summary>The buildings' colours: flat and bright, a few shared tones and one main colour per kind.</summary>
public static class BuildingColors
{
    public static readonly Color32 WindowLit = new(0xFF, 0xE0, 0x7A);
    public static readonly Color32 WindowDark = new(0x5A, 0x6B, 0x7D);
    public static readonly Color32 Roof = new(0x5B, 0x6C, 0x80);
    /// <summary>
    /// The dark partner of a tone lowers its three channels to roughly three quarters: 0x5B, 0x6C,
    /// 0x80 become 0x46, 0x55, 0x66 here.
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
    /// The fourth argument is alpha: 0x40 is 64 of 255, about a quarter opaque, so what lies below
    /// shows through.
    /// </summary>
    public static readonly Color32 Shadow = new(0x3A, 0x55, 0x2A, 0x40);
}
