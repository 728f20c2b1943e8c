using Engine.Mathematics;

namespace Engine.UI;

/// <summary>One laid-out piece of a label: characters of its plain text at an offset from the label's top-left, in pixels.</summary>
public readonly record struct TextRun(int Start, int Length, float X, float Y, bool HasColor, Color32 Color);
