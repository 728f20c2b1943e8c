/*
 * Collects a frame's drawing as a flat array of commands, in call order, to be read back through
 * Commands or the indexer. The shape methods take a slot from Add and set just the fields their
 * kind needs, relying on unused slots holding default values. Clear restores that state for the
 * next frame while keeping the array, and a clip depth count lets PopClip refuse a pop without a
 * push.
 */
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>The primitives of one frame in painter's order. Reused from frame to frame; grows but never shrinks.</summary>
public sealed class DrawList
{
    private DrawCommand[] _commands = new DrawCommand[256];
    private int _clipDepth;

    public int Count { get; private set; }

    public ReadOnlySpan<DrawCommand> Commands => _commands.AsSpan(0, Count);

    public ref readonly DrawCommand this[int index] => ref _commands[index];

    public void Clear()
    {
        // Zeroing the used slots keeps a later command from inheriting, say, an old Radius, and
        // drops the references held by Text.
        Array.Clear(_commands, 0, Count);
        Count = 0;
        _clipDepth = 0;
    }

    /// <summary>
    /// The returned reference points into the current array. An Add that grows it (256 to 512 at
    /// the 257th command) copies the commands elsewhere, so fill one command before adding the
    /// next.
    /// </summary>
    public ref DrawCommand Add(DrawKind kind)
    {
        if (Count == _commands.Length) Array.Resize(ref _commands, _commands.Length * 2);
        ref DrawCommand command = ref _commands[Count++];
        command.Kind = kind;
        return ref command;
    }

    public void Rectangle(Rect rect, Color32 color, float radius = 0)
    {
        ref DrawCommand c = ref Add(DrawKind.Rectangle);
        c.Rect = rect; c.Color = color; c.Radius = radius;
    }

    public void RectangleOutline(Rect rect, Color32 color, float thickness, float radius = 0)
    {
        ref DrawCommand c = ref Add(DrawKind.RectangleOutline);
        c.Rect = rect; c.Color = color; c.Thickness = thickness; c.Radius = radius;
    }

    public void Shadow(Rect rect, Color32 color, float blur, float radius)
    {
        ref DrawCommand c = ref Add(DrawKind.Shadow);
        c.Rect = rect; c.Color = color; c.Thickness = blur; c.Radius = radius;
    }

    public void Sprite(Rect rect, TextureHandle texture, Rect source, Color32 tint)
    {
        ref DrawCommand c = ref Add(DrawKind.Sprite);
        c.Rect = rect; c.Texture = texture; c.Source = source; c.Color = tint;
    }

    public void Arc(Rect rect, float startAngle, float endAngle, Color32 color, float thickness = 0)
    {
        ref DrawCommand c = ref Add(DrawKind.Arc);
        c.Rect = rect; c.StartAngle = startAngle; c.EndAngle = endAngle; c.Color = color; c.Thickness = thickness;
    }

    public void Text(string text, int start, int length, float x, float y, float fontSize, Color32 color, FontStyle font = FontStyle.Text) =>
        Text(text.AsMemory(start, length), x, y, fontSize, color, font);

    /// <summary>A run of text cut from a string or from a reusable buffer that keeps its characters until the frame is drawn.</summary>
    public void Text(ReadOnlyMemory<char> text, float x, float y, float fontSize, Color32 color, FontStyle font = FontStyle.Text)
    {
        ref DrawCommand c = ref Add(DrawKind.Text);
        c.Text = text;
        c.Rect = new Rect(x, y, 0, fontSize); c.FontSize = fontSize; c.Color = color; c.Font = font;
    }

    public void Line(float x1, float y1, float x2, float y2, float thickness, Color32 color)
    {
        ref DrawCommand c = ref Add(DrawKind.Line);
        // The size may be negative, so that Right and Bottom give back the end point: (10, 20) to
        // (4, 50) is stored with width -6 and height 30.
        c.Rect = new Rect(x1, y1, x2 - x1, y2 - y1); c.Thickness = thickness; c.Color = color;
    }

    public void PushClip(Rect rect)
    {
        ref DrawCommand c = ref Add(DrawKind.PushClip);
        c.Rect = rect;
        _clipDepth++;
    }

    public void PopClip()
    {
        // Checked before Add, so a refused pop leaves the list unchanged.
        if (_clipDepth == 0) throw new InvalidOperationException("PopClip without a matching PushClip");
        Add(DrawKind.PopClip);
        _clipDepth--;
    }
}
