namespace Engine.Rendering;

/// <summary>A texture the renderer loaded; <see cref="Id"/> 0 is "no texture".</summary>
public readonly record struct TextureHandle(int Id, int Width, int Height)
{
    public static readonly TextureHandle None = default;
    public bool IsValid => Id != 0;
}
