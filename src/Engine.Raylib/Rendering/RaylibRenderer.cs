/*
 * Walks a draw list in order and hands each command to the painter for its kind: shapes, baked
 * shadows, cached textures or fonts, with clip commands going to a stack that is reset after the
 * list. Render presents the result, waits on the pacer and then remembers the list and its clear
 * color, which SaveScreenshot needs to paint the frame again. Handles given out by LoadTexture are
 * resolved only while painting.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Raylib.Platform;
using Engine.Rendering;
using Microsoft.Extensions.Logging;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib.Rendering;

/// <summary>Paints a frame's draw list into the window with raylib, measures text with the same fonts, and takes screenshots.</summary>
public sealed class RaylibRenderer : IRenderer, IDisposable
{
    private readonly FontLibrary _fonts;
    private readonly TextureCache _textures;
    private readonly ClipStack _clips = new();
    private readonly ShadowTextures _shadows = new();
    private readonly ILogger _log;
    private readonly FramePacer _pacer;
    private readonly TimeProvider _time;
    /// <summary>
    /// Null until the first Render has finished. It refers to the caller's list and is no copy, so
    /// changes made to that list show up in a later screenshot.
    /// </summary>
    private DrawList? _lastList;
    private Color32 _lastClearColor;

    internal RaylibRenderer(RaylibOptions options, FramePacer pacer, FontBakes fonts)
    {
        _pacer = pacer;
        _time = options.Time;
        _log = options.Log;
        _fonts = new FontLibrary(fonts, options.Log);
        _textures = new TextureCache(options.Log);
    }

    /// <summary>When the last frame went on screen (the options' clock), before the wait that holds the frame rate.</summary>
    public long PresentedTimestamp { get; private set; }

    public TextureHandle LoadTexture(string path) => _textures.Load(path);

    public Vector2 Measure(ReadOnlySpan<char> text, float fontSize, FontStyle font = FontStyle.Text) =>
        _fonts[font].Measure(text, fontSize);

    public float LineHeight(float fontSize, FontStyle font = FontStyle.Text) => _fonts[font].LineHeight(fontSize);

    public void Render(DrawList commands, Color32 clearColor)
    {
        BeginDrawing();
        Paint(commands, clearColor);
        EndDrawing();
        // Read after EndDrawing has swapped the buffers and before the pacer waits, so the time
        // spent waiting is not part of it.
        PresentedTimestamp = _time.GetTimestamp();
        _pacer.WaitForNextFrame();
        _lastList = commands;
        _lastClearColor = clearColor;
    }

    /// <summary>
    /// Paints the last rendered list again into the back buffer and writes it out: after a swap the back buffer's
    /// content is undefined, and the list still holds the presented frame until the host rebuilds it.
    /// </summary>
    public void SaveScreenshot(string path)
    {
        if (_lastList is null)
        {
            _log.LogWarning($"No frame was presented yet: screenshot {path} not written");
            return;
        }
        // The full path gives a bare file name such as "shot.png" the current directory as its
        // folder; only a root path has none.
        string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder is not null) Directory.CreateDirectory(folder);
        Paint(_lastList, _lastClearColor);
        // Raylib collects draw calls in a batch. Without this flush the last ones might not be in
        // the back buffer when it is read.
        Rlgl.DrawRenderBatchActive();
        Image image = LoadImageFromScreen();
        bool written = ExportImage(image, path);
        // The image's pixels are unmanaged memory, so they are freed whether or not the export
        // worked, before the result is reported.
        UnloadImage(image);
        if (!written) _log.LogWarning($"Screenshot {path} could not be written");
    }

    private void Paint(DrawList commands, Color32 clearColor)
    {
        ClearBackground(clearColor.ToRaylib());
        foreach (ref readonly DrawCommand command in commands.Commands) Paint(command);
        // Clips are dropped even if the list pushed more than it popped, so they do not carry over
        // into the next paint.
        _clips.Reset();
    }

    private void Paint(in DrawCommand command)
    {
        // Order matters: later commands cover earlier ones. A kind without a case paints nothing.
        switch (command.Kind)
        {
            case DrawKind.Rectangle: ShapePainter.Rectangle(command); break;
            case DrawKind.RectangleOutline: ShapePainter.Outline(command); break;
            case DrawKind.Shadow: _shadows.Draw(command); break;
            case DrawKind.Arc: ShapePainter.Arc(command); break;
            case DrawKind.Line: ShapePainter.Line(command); break;
            case DrawKind.Sprite: PaintSprite(command); break;
            case DrawKind.Text: PaintText(command); break;
            case DrawKind.PushClip: _clips.Push(command.Rect); break;
            case DrawKind.PopClip: _clips.Pop(); break;
        }
    }

    private void PaintSprite(in DrawCommand command)
    {
        // A handle the cache does not know, such as one from a failed load, skips the sprite
        // without a warning.
        if (!_textures.TryGet(command.Texture, out Texture2D texture)) return;
        // A source with a zero or negative side means the whole texture: for a 128x64 texture, (0,
        // 0, 128, 64).
        Rect source = command.Source.Width > 0 && command.Source.Height > 0
            ? command.Source
            : new Rect(0, 0, texture.Width, texture.Height);
        DrawTexturePro(texture, source.ToRaylib(), command.Rect.ToRaylib(), Vector2.Zero, 0, command.Color.ToRaylib());
    }

    private void PaintText(in DrawCommand command)
    {
        if (command.Text.IsEmpty || command.FontSize <= 0) return;
        // Only the rectangle's position is passed on; its width and height do not limit the text
        // here.
        _fonts[command.Font].Draw(command.Text.Span, command.Rect.Position, command.FontSize, command.Color.ToRaylib());
    }

    public void Dispose()
    {
        _shadows.Dispose();
        _textures.Dispose();
        _fonts.Dispose();
    }
}
