using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib.Rendering;

/// <summary>
/// Soft shadows baked once per corner radius and blur into a small white nine-patch texture, so that a shadow is one
/// textured draw: the corners keep their size and the edges and middle stretch over the shadow's rectangle. The
/// profile is a solid core under the shape that fades with the square of the distance outside it.
/// </summary>
internal sealed class ShadowTextures : IDisposable
{
    /// <summary>Pixels of the middle of a baked shadow, the part that stretches.</summary>
    private const int Middle = 2;
    private readonly Dictionary<(int Radius, int Blur), Texture2D> _baked = [];

    public void Draw(in DrawCommand command)
    {
        int radius = Math.Max((int)MathF.Round(command.Radius), 0);
        int blur = Math.Max((int)MathF.Round(command.Thickness), 0);
        Texture2D texture = Baked(radius, blur);
        int border = radius + blur;
        var patch = new NPatchInfo
        {
            Source = new Rectangle(0, 0, texture.Width, texture.Height),
            Left = border, Top = border, Right = border, Bottom = border,
            Layout = NPatchLayout.NinePatch,
        };
        Rect rect = command.Rect;
        var target = new Rectangle(rect.X - blur, rect.Y - blur, rect.Width + 2 * blur, rect.Height + 2 * blur);
        DrawTextureNPatch(texture, patch, target, Vector2.Zero, 0, command.Color.ToRaylib());
    }

    private Texture2D Baked(int radius, int blur)
    {
        if (_baked.TryGetValue((radius, blur), out Texture2D texture)) return texture;
        texture = Bake(radius, blur);
        _baked.Add((radius, blur), texture);
        return texture;
    }

    private static unsafe Texture2D Bake(int radius, int blur)
    {
        int side = 2 * (radius + blur) + Middle;
        var pixels = new Color[side * side];
        float halfInner = Middle * 0.5f;
        for (int y = 0; y < side; y++)
        {
            for (int x = 0; x < side; x++)
            {
                float dx = MathF.Max(MathF.Abs(x + 0.5f - side * 0.5f) - halfInner, 0);
                float dy = MathF.Max(MathF.Abs(y + 0.5f - side * 0.5f) - halfInner, 0);
                // distance outside the rounded shape: from the corner circle, whose radius is `radius`
                float outside = MathF.Sqrt(dx * dx + dy * dy) - radius;
                float opacity = outside <= 0 ? 1 : blur <= 0 ? 0 : MathF.Max(1 - outside / blur, 0);
                pixels[y * side + x] = new Color((byte)255, (byte)255, (byte)255, (byte)MathF.Round(255 * opacity * opacity));
            }
        }
        fixed (Color* data = pixels)
        {
            var image = new Image { Data = data, Width = side, Height = side, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            Texture2D texture = LoadTextureFromImage(image);
            SetTextureFilter(texture, TextureFilter.Bilinear);
            SetTextureWrap(texture, TextureWrap.Clamp);
            return texture;
        }
    }

    public void Dispose()
    {
        foreach (Texture2D texture in _baked.Values) UnloadTexture(texture);
        _baked.Clear();
    }
}
