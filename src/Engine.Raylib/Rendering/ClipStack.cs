using Engine.Mathematics;
using static Raylib_cs.Raylib;

namespace Engine.Raylib.Rendering;

/// <summary>Nested clipping: each pushed rectangle is cut by the ones below it, and the innermost one is the scissor.</summary>
internal sealed class ClipStack
{
    private Rect[] _clips = new Rect[16];
    private int _depth;

    public void Push(Rect rect)
    {
        Rect clip = _depth == 0 ? rect : rect.Intersect(_clips[_depth - 1]);
        if (_depth == _clips.Length) Array.Resize(ref _clips, _depth * 2);
        _clips[_depth++] = clip;
        Apply(clip);
    }

    public void Pop()
    {
        if (_depth == 0) return;
        _depth--;
        if (_depth == 0) EndScissorMode();
        else Apply(_clips[_depth - 1]);
    }

    /// <summary>Drops clips the frame left open, so that the next frame starts unclipped.</summary>
    public void Reset()
    {
        if (_depth > 0) EndScissorMode();
        _depth = 0;
    }

    private static void Apply(Rect clip)
    {
        int left = (int)MathF.Floor(clip.Left);
        int top = (int)MathF.Floor(clip.Top);
        int right = (int)MathF.Ceiling(clip.Right);
        int bottom = (int)MathF.Ceiling(clip.Bottom);
        BeginScissorMode(left, top, Math.Max(right - left, 0), Math.Max(bottom - top, 0));
    }
}
