using Engine;

namespace MavuLibrary.UI;

/// <summary>Keeps the fill under a mask bar as wide as the whole track, so the clip, not the fill, shows the value.</summary>
public sealed class MaskBarFill : Component
{
    private RectTransform? _fill;
    private RectTransform? _track;

    public void Construct(RectTransform fill, RectTransform track)
    {
        _fill = fill;
        _track = track;
    }

    protected override void LateUpdate()
    {
        float width = _track!.Width;
        if (_fill!.SizeDelta.X != width) _fill.SizeDelta = _fill.SizeDelta with { X = width, Y = 0 };
    }
}
