using Game.Data;

namespace Game.UI;

/// <summary>One booster's scene data: its type, picture, title and description keys, and the minutes a video adds.</summary>
public sealed record BoosterButtonData(BoosterType Type, string Icon, string TitleKey, string DescriptionKey, int Minutes);
