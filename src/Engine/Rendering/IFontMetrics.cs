using System.Numerics;

namespace Engine.Rendering;

/// <summary>Measures text the way the renderer will draw it, so that layout can fit text into its box.</summary>
public interface IFontMetrics
{
    /// <summary>The size of one line of <paramref name="text"/> at <paramref name="fontSize"/> pixels.</summary>
    Vector2 Measure(ReadOnlySpan<char> text, float fontSize, FontStyle font = FontStyle.Text);

    /// <summary>The distance between two baselines at <paramref name="fontSize"/> pixels.</summary>
    float LineHeight(float fontSize, FontStyle font = FontStyle.Text);
}
