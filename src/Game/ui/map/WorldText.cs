using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.World;

namespace Game.UI;

/// <summary>
/// One line of text (a word, or a picture of the icon font) centred on its node in the world, <see cref="Height"/>
/// world units tall. It is measured again only when the text or its size on screen changes.
/// </summary>
public sealed class WorldText : WorldRenderer
{
    private string _text = "";
    private float _measuredSize = -1;
    private float _measuredWidth;

    public string Text
    {
        get => _text;
        set
        {
            value ??= "";
            if (value == _text) return;
            _text = value;
            _measuredSize = -1;
        }
    }

    public FontStyle Font { get; set; } = FontStyle.Text;

    /// <summary>The font size in world units.</summary>
    public float Height { get; set; } = 0.4f;

    public override Rect ScreenBounds(Camera2D camera)
    {
        float fontSize = FontSize(camera);
        Vector2 centre = camera.WorldToScreen(Transform.Position);
        float width = MeasuredWidth(fontSize);
        float lineHeight = Host.Renderer.LineHeight(fontSize, Font);
        return new Rect(centre.X - width / 2, centre.Y - lineHeight / 2, width, lineHeight);
    }

    public override void Draw(DrawList list, Camera2D camera)
    {
        if (_text.Length == 0 || Color.A == 0) return;
        float fontSize = FontSize(camera);
        float width = MeasuredWidth(fontSize);
        Vector2 centre = camera.WorldToScreen(Transform.Position);
        float lineHeight = Host.Renderer.LineHeight(fontSize, Font);
        list.Text(_text, 0, _text.Length, centre.X - width / 2, centre.Y - lineHeight / 2, fontSize, Color, Font);
    }

    private float FontSize(Camera2D camera) => Height * Math.Abs(Transform.LossyScale.Y) * camera.PixelsPerUnit;

    private float MeasuredWidth(float fontSize)
    {
        if (fontSize != _measuredSize)
        {
            _measuredSize = fontSize;
            _measuredWidth = Host.Renderer.Measure(_text, fontSize, Font).X;
        }
        return _measuredWidth;
    }
}
