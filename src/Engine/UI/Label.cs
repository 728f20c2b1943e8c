using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Text in a box. Colour tags (<c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c>) are parsed once when the text is set; lines are
/// laid out only when the text, style or box size change. With <see cref="AutoShrink"/> (on by default) the font gets
/// smaller until the text fits the box, down to <see cref="MinFontSize"/>; below that the label clips.
/// <see cref="Font"/> = <see cref="FontStyle.Icons"/> makes it an icon label. Sizes are canvas units.
/// </summary>
public sealed class Label : Graphic
{
    private readonly List<ColorSpan> _spans = [];
    private readonly TextLayout _layout = new();
    private string? _text = "";
    private string? _plain = "";
    private ReadOnlyMemory<char> _shown = ReadOnlyMemory<char>.Empty;
    private char[] _buffer = [];
    private float _fontSize = 36;
    private float _minFontSize = 10;
    private FontStyle _font = FontStyle.Text;
    private bool _wrap = true;
    private bool _autoShrink = true;
    private HorizontalAlignment _horizontal = HorizontalAlignment.Center;
    private VerticalAlignment _vertical = VerticalAlignment.Middle;
    private bool _dirty = true;
    private float _laidOutWidth = -1;
    private float _laidOutHeight = -1;
    private float _laidOutScale = -1;

    public Label()
    {
        RaycastTarget = false;
        Color = Color32.Black;
    }

    /// <summary>The text as set, tags included.</summary>
    public string Text
    {
        get => _text ??= PlainText;
        set
        {
            value ??= "";
            if (value == _text) return;
            _text = value;
            _plain = RichText.Parse(value, _spans);
            _shown = _plain.AsMemory();
            _dirty = true;
        }
    }

    /// <summary>The text as shown, without tags.</summary>
    public string PlainText => _plain ??= _shown.ToString();

    /// <summary>
    /// Shows plain characters (no colour tags) from a reusable buffer of the label's own: a number written into a
    /// span each frame changes the label, and allocates, only when its characters change and outgrow the buffer.
    /// </summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (_spans.Count == 0 && text.SequenceEqual(_shown.Span)) return;
        if (_buffer.Length < text.Length) _buffer = new char[Math.Max(16, text.Length * 2)];
        text.CopyTo(_buffer);
        _shown = _buffer.AsMemory(0, text.Length);
        _spans.Clear();
        _text = null;
        _plain = null;
        _dirty = true;
    }

    public IReadOnlyList<ColorSpan> ColorSpans => _spans;

    public float FontSize { get => _fontSize; set => Set(ref _fontSize, value); }

    public float MinFontSize { get => _minFontSize; set => Set(ref _minFontSize, value); }

    public FontStyle Font { get => _font; set => Set(ref _font, value); }

    public bool Bold
    {
        get => _font == FontStyle.Bold;
        set => Font = value ? FontStyle.Bold : FontStyle.Text;
    }

    public bool WordWrap { get => _wrap; set => Set(ref _wrap, value); }

    public bool AutoShrink { get => _autoShrink; set => Set(ref _autoShrink, value); }

    public HorizontalAlignment HorizontalAlignment { get => _horizontal; set => Set(ref _horizontal, value); }

    public VerticalAlignment VerticalAlignment { get => _vertical; set => Set(ref _vertical, value); }

    /// <summary>The font size the text was last fitted at, in canvas units.</summary>
    public float ShownFontSize => _laidOutScale > 0 ? _layout.FontSize / _laidOutScale : _fontSize;

    /// <summary>Lines of the last layout.</summary>
    public int LineCount => _layout.LineCount;

    /// <summary>The last layout fitted the box.</summary>
    public bool FitsBox => _layout.Fits;

    public override void Draw(DrawList list, float opacity)
    {
        Rect rect = ScreenRect;
        if (_shown.Length == 0 || rect.Width <= 0 || rect.Height <= 0) return;
        EnsureLayout(rect);
        Color32 baseColor = Color.WithOpacity(opacity);
        bool clip = !_layout.Fits;
        if (clip) list.PushClip(rect);
        IReadOnlyList<TextRun> runs = _layout.Runs;
        for (int i = 0; i < runs.Count; i++)
        {
            TextRun run = runs[i];
            Color32 color = run.HasColor ? run.Color.WithOpacity(opacity * baseColor.A / 255f) : baseColor;
            if (color.A == 0) continue;
            list.Text(_shown.Slice(run.Start, run.Length), rect.X + run.X, rect.Y + run.Y, _layout.FontSize, color, _font);
        }
        if (clip) list.PopClip();
    }

    private void EnsureLayout(Rect rect)
    {
        float scale = RectTransform.ScreenScale;
        if (!_dirty && rect.Width == _laidOutWidth && rect.Height == _laidOutHeight && scale == _laidOutScale) return;
        _dirty = false;
        _laidOutWidth = rect.Width;
        _laidOutHeight = rect.Height;
        _laidOutScale = scale;
        TextStyle style = new(_fontSize * scale, _minFontSize * scale, _font, _wrap, _autoShrink, _horizontal, _vertical);
        _layout.Build(_shown.Span, _spans, style, rect.Width, rect.Height, Host.Renderer);
    }

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        _dirty = true;
    }
}
