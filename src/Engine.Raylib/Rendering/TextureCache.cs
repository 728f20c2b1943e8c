/*
 * Maps paths to handles and handles to GPU textures. Load looks up the path as given, then its
 * full path, and reads the file only if both are unknown; TryGet turns a handle back into its
 * texture until Dispose unloads them.
 */
using Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;
using Microsoft.Extensions.Logging;

namespace Engine.Raylib.Rendering;

/// <summary>Loads each texture file once; handles are 1-based indexes into the loaded textures.</summary>
internal sealed class TextureCache(ILogger log) : IDisposable
{
    private readonly Dictionary<string, TextureHandle> _byPath = new(StringComparer.Ordinal);
    private readonly List<Texture2D> _textures = [];

    public TextureHandle Load(string path)
    {
        if (_byPath.TryGetValue(path, out TextureHandle known)) return known;
        string fullPath = Path.GetFullPath(path);
        if (!_byPath.TryGetValue(fullPath, out TextureHandle handle))
        {
            handle = LoadFile(fullPath);
            // Failures are stored too, so a missing file is warned about once and not tried again.
            _byPath[fullPath] = handle;
        }
        // The caller's spelling becomes a second key, which spares later calls the path
        // resolution.
        _byPath[path] = handle;
        return handle;
    }

    public bool TryGet(TextureHandle handle, out Texture2D texture)
    {
        int index = handle.Id - 1;
        // The cast covers both bounds: Id 0 gives index -1, which becomes 4294967295 and fails.
        if ((uint)index < (uint)_textures.Count)
        {
            texture = _textures[index];
            return true;
        }
        texture = default;
        return false;
    }

    private TextureHandle LoadFile(string path)
    {
        if (!File.Exists(path))
        {
            log.LogWarning($"Texture {path} not found");
            return TextureHandle.None;
        }
        Texture2D texture = LoadTexture(path);
        if (!IsTextureValid(texture))
        {
            log.LogWarning($"Texture {path} could not be read as an image");
            return TextureHandle.None;
        }
        // Trilinear filtering blends between mipmap levels, so they must exist first.
        GenTextureMipmaps(ref texture);
        SetTextureFilter(texture, TextureFilter.Trilinear);
        _textures.Add(texture);
        // The count is read after the add: the first texture gets Id 1 and sits at index 0.
        return new TextureHandle(_textures.Count, texture.Width, texture.Height);
    }

    public void Dispose()
    {
        foreach (Texture2D texture in _textures) UnloadTexture(texture);
        _textures.Clear();
        _byPath.Clear();
    }
}
