using Engine.Mathematics;

namespace Engine.UI;

/// <summary>Characters [Start, Start + Length) of a label's plain text drawn in <see cref="Color"/>.</summary>
public readonly record struct ColorSpan(int Start, int Length, Color32 Color)
{
    public int End => Start + Length;
}
