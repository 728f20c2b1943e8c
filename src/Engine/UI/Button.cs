using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Clicks when the pointer goes down and up over it (over any raycast graphic on its node or below) without a drag.
/// While pressed it squashes by about <see cref="PressedScale"/>: a little less in width, more in height (1 = no feedback).
/// </summary>
public sealed class Button : Component, IPointerClickHandler, IPointerDownHandler
{
    private bool _pressed;
    private Vector2 _restScale;

    public UiEvent OnClick { get; } = new();

    public bool Interactable { get; set; } = true;

    public float PressedScale { get; set; } = 1f;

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

    /// <summary>Runs the click listeners as if the button had been clicked.</summary>
    public void Press() => OnClick.Invoke();

    void IPointerClickHandler.OnPointerClick(Vector2 position)
    {
        if (IsInteractable()) OnClick.Invoke();
    }

    void IPointerDownHandler.OnPointerDown(Vector2 position)
    {
        if (!IsInteractable() || PressedScale == 1f) return;
        _pressed = true;
        _restScale = RectTransform.LocalScale;
        // Squashed rather than only shrunk: it gives a little in height and less in width, like a soft key.
        float give = 1f - PressedScale;
        RectTransform.LocalScale = _restScale * new Vector2(1f - give * 0.5f, 1f - give * 1.5f);
    }

    void IPointerDownHandler.OnPointerUp(Vector2 position) => Release();

    protected override void OnDisable() => Release();

    private void Release()
    {
        if (!_pressed) return;
        _pressed = false;
        RectTransform.LocalScale = _restScale;
    }
}
