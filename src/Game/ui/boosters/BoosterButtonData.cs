using Engine.Mathematics;
using Game.Data;

namespace Game.UI;

/// <summary>One booster's scene data: its type, picture and colour, title and description keys, and the minutes a video adds.</summary>
public sealed record BoosterButtonData(BoosterType Type, string Icon, Color32 Color, string TitleKey, string DescriptionKey, int Minutes);
