using System.Numerics;

namespace Engine.UI;

/// <summary>
/// A vertical scroll area: put it on the viewport node (usually with a <see cref="Mask"/> and a raycast image) and set
/// <see cref="Content"/> to a child anchored at the top. The wheel and drags move the content; a released drag glides on
/// and slows down; the offset stays between the top and the end of the content.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, IScrollHandler
{
    private float _offset;
    private float _velocity;
    private bool _dragging;

    public RectTransform? Content { get; set; }

    /// <summary>Canvas units per wheel step.</summary>
    public float WheelStep { get; set; } = 120f;

    public bool Inertia { get; set; } = true;

    /// <summary>Share of the glide speed left after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units the content is scrolled up from its top position.</summary>
    public float Offset
    {
        get => _offset;
        set => SetOffset(value);
    }

    public float MaxOffset => Content is null ? 0 : Math.Max(0, Content.Size.Y - RectTransform.Size.Y);

    /// <summary>0 at the top, 1 at the end of the content.</summary>
    public float NormalizedPosition
    {
        get => MaxOffset > 0 ? _offset / MaxOffset : 0;
        set => SetOffset(Math.Clamp(value, 0, 1) * MaxOffset);
    }

    public float ViewportHeight => RectTransform.Size.Y;

    public bool IsDragging => _dragging;

    /// <summary>Raised with the new offset whenever the content moved.</summary>
    public event Action<float>? Scrolled;

    public void StopMovement() => _velocity = 0;

    void IDragHandler.OnBeginDrag(Vector2 position)
    {
        _dragging = true;
        _velocity = 0;
    }

    void IDragHandler.OnDrag(Vector2 delta)
    {
        float units = -delta.Y / Math.Max(0.0001f, RectTransform.ScreenScale);
        SetOffset(_offset + units);
        if (Time.UnscaledDeltaTime > 0) _velocity = units / Time.UnscaledDeltaTime;
    }

    void IDragHandler.OnEndDrag(Vector2 position) => _dragging = false;

    void IScrollHandler.OnScroll(float wheel)
    {
        _velocity = 0;
        SetOffset(_offset - wheel * WheelStep);
    }

    protected override void Update()
    {
        if (!_dragging && Inertia && MathF.Abs(_velocity) > 1f)
        {
            SetOffset(_offset + _velocity * Time.UnscaledDeltaTime);
            _velocity *= MathF.Pow(DecelerationRate, Time.UnscaledDeltaTime);
            if (_offset <= 0 || _offset >= MaxOffset) _velocity = 0;
        }
        else if (!_dragging) _velocity = 0;
        SetOffset(_offset);
    }

    protected override void OnDisable()
    {
        _dragging = false;
        _velocity = 0;
    }

    private void SetOffset(float value)
    {
        float clamped = Math.Clamp(value, 0, MaxOffset);
        bool moved = clamped != _offset;
        _offset = clamped;
        if (Content is not null && Content.AnchoredPosition.Y != -clamped)
        {
            Content.AnchoredPosition = new Vector2(Content.AnchoredPosition.X, -clamped);
        }
        if (moved) Scrolled?.Invoke(clamped);
    }
}
