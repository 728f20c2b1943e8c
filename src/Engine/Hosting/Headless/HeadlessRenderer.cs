using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.Hosting.Headless;

/// <summary>Draws nothing; keeps the last draw list for assertions, hands out texture handles and measures text approximately.</summary>
public sealed class HeadlessRenderer : IRenderer
{
    private readonly ApproximateFontMetrics _metrics = new();
    private readonly Dictionary<string, TextureHandle> _textures = [];

    /// <summary>The list passed to the last <see cref="Render"/> (the host reuses it, so it holds the latest frame).</summary>
    public DrawList? LastDrawList { get; private set; }

    public int FramesRendered { get; private set; }

    public Color32 LastClearColor { get; private set; }

    /// <summary>Every path gets a 64×64 texture; the same path gives the same handle.</summary>
    public TextureHandle LoadTexture(string path)
    {
        if (!_textures.TryGetValue(path, out TextureHandle handle))
        {
            handle = new TextureHandle(_textures.Count + 1, 64, 64);
            _textures.Add(path, handle);
        }
        return handle;
    }

    public void Render(DrawList commands, Color32 clearColor)
    {
        LastDrawList = commands;
        LastClearColor = clearColor;
        FramesRendered++;
    }

    public void SaveScreenshot(string path) => throw new NotSupportedException("The headless renderer draws no pixels to save");

    public Vector2 Measure(ReadOnlySpan<char> text, float fontSize, FontStyle font = FontStyle.Text) => _metrics.Measure(text, fontSize, font);

    public float LineHeight(float fontSize, FontStyle font = FontStyle.Text) => _metrics.LineHeight(fontSize, font);
}
