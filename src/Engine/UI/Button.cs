using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Clicks when the pointer goes down and up over it (over any raycast graphic on its node or below) without a drag.
/// While pressed it darkens and squashes by about <see cref="PressedScale"/> (a little less in width, more in height;
/// 1 = no squash), and on release springs back, a little past its size and settling within
/// <see cref="SpringSeconds"/> (neither while the host reduces motion); under the pointer its picture lightens.
/// </summary>
public sealed class Button : Component, IPointerClickHandler, IPointerDownHandler
{
    private bool _pressed;
    private bool _held;
    private Action? _runListeners;
    private Vector2 _restScale;
    private Vector2 _squashedScale;
    private float _springElapsed = -1;

    /// <summary>How long the springy return after a release takes.</summary>
    public const float SpringSeconds = 0.35f;

    // a damped swing: through the rest size after about 0.07 s, back past it by about a fifth of the squash
    private const float _springDecay = 10f;
    private const float _springFrequency = 22f;

    public UiEvent OnClick { get; } = new();

    public bool Interactable { get; set; } = true;

    public float PressedScale { get; set; } = 1f;

    /// <summary>How much the button's own picture lightens under the pointer.</summary>
    public const float HoverShade = 0.14f;

    /// <summary>How much it darkens while held down.</summary>
    public const float PressedShade = -0.14f;

    /// <summary>Whether the pointer is over the button (and it can be pressed), as the event system last saw it.</summary>
    public bool IsHovered { get; private set; }

    /// <summary>The event system's report that the pointer came onto the button or left it.</summary>
    internal void SetHovered(bool hovered)
    {
        IsHovered = hovered;
        ApplyShade();
    }

    /// <summary>Interactable itself and under no canvas group that is not.</summary>
    public bool IsInteractable()
    {
        if (!Interactable || !IsActiveAndEnabled) return false;
        for (Node? node = Node; node is not null; node = node.Parent)
        {
            if (node.GetComponent<CanvasGroup>() is { Enabled: true, Interactable: false }) return false;
        }
        return true;
    }

    /// <summary>
    /// A check every click passes first, such as a confirmation: it is handed the click's listeners to run now,
    /// later or never. Null runs them at once.
    /// </summary>
    public Action<Action>? ClickGate { get; set; }

    /// <summary>Runs the click listeners as if the button had been clicked (through the gate, if one is set).</summary>
    public void Press()
    {
        if (ClickGate is { } gate) gate(_runListeners ??= OnClick.Invoke);
        else OnClick.Invoke();
    }

    void IPointerClickHandler.OnPointerClick(Vector2 position)
    {
        if (IsInteractable()) Press();
    }

    void IPointerDownHandler.OnPointerDown(Vector2 position)
    {
        if (!IsInteractable()) return;
        _held = true;
        ApplyShade();
        if (PressedScale == 1f || Host.ReduceMotion) return;
        // pressed again while it springs back: the size it returns to is still the one it had before
        if (!_pressed && _springElapsed < 0) _restScale = RectTransform.LocalScale;
        _springElapsed = -1;
        _pressed = true;
        // Squashed rather than only shrunk: it gives a little in height and less in width, like a soft key.
        float give = 1f - PressedScale;
        RectTransform.LocalScale = _restScale * new Vector2(1f - give * 0.5f, 1f - give * 1.5f);
    }

    void IPointerDownHandler.OnPointerUp(Vector2 position) => Release();

    protected override void Update()
    {
        if (_springElapsed < 0) return;
        _springElapsed += Time.UnscaledDeltaTime;
        if (_springElapsed >= SpringSeconds)
        {
            _springElapsed = -1;
            RectTransform.LocalScale = _restScale;
            return;
        }
        float swing = MathF.Exp(-_springDecay * _springElapsed) * MathF.Cos(_springFrequency * _springElapsed);
        RectTransform.LocalScale = _restScale + (_squashedScale - _restScale) * swing;
    }

    protected override void OnDisable()
    {
        IsHovered = false;
        Release();
        if (_springElapsed < 0) return;
        _springElapsed = -1;
        RectTransform.LocalScale = _restScale;
    }

    private void ApplyShade()
    {
        if (GetComponent<Image>() is not { } image) return;
        image.Shade = _held ? PressedShade : IsHovered ? HoverShade : 0;
    }

    private void Release()
    {
        _held = false;
        ApplyShade();
        if (!_pressed) return;
        _pressed = false;
        _squashedScale = RectTransform.LocalScale;
        _springElapsed = 0;
    }
}
