using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>The drawing half of a backend: loads textures, measures text and paints a frame's draw list.</summary>
public interface IRenderer : IFontMetrics
{
    /// <summary>Loads a PNG texture from a file; the same path gives the same handle. A missing or broken file gives <see cref="TextureHandle.None"/>.</summary>
    TextureHandle LoadTexture(string path);

    /// <summary>Paints the commands over <paramref name="clearColor"/> and presents the frame.</summary>
    void Render(DrawList commands, Color32 clearColor);

    /// <summary>Writes what was last presented to a PNG file.</summary>
    void SaveScreenshot(string path);
}
