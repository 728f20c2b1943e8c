using System.Numerics;
using Engine;
using Engine.Mathematics;
using Engine.UI;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// Shows the tooltip of what the pointer rests on: after a short pause a small panel with the words appears beside
/// the pointer (kept inside the window) and follows it; it goes when the pointer moves off, a press comes, or the
/// tooltip stops applying. It takes no clicks itself.
/// </summary>
public sealed class TooltipPresenter : Component
{
    public const float Delay = 0.35f;
    private const float _refreshSeconds = 0.25f;
    private static readonly Vector2 _pointerOffset = new(18, 24);

    private RectTransform? _panel;
    private Label? _label;
    private Tooltip? _candidate;
    private Tooltip? _shown;
    private float _resting;
    private float _sinceRefresh;

    /// <summary>The tooltip on screen, or null.</summary>
    public Tooltip? Shown => _shown;

    public string ShownText => _shown is null ? "" : _label!.Text;

    public void Construct(RectTransform panel, Label label)
    {
        _panel = panel;
        _label = label;
        panel.Node.SetActive(false);
    }

    protected override void Update()
    {
        Tooltip? target = Input.PointerDown || Input.PointerPressed ? null : Find(Host.EventSystem.PointerTarget);
        if (target != _candidate)
        {
            _candidate = target;
            _resting = 0;
            Hide();
        }
        if (_candidate is null) return;
        _resting += Time.UnscaledDeltaTime;
        if (_shown is null && _resting >= Delay) Show(_candidate);
        if (_shown is null) return;
        _sinceRefresh += Time.UnscaledDeltaTime;
        if (_sinceRefresh >= _refreshSeconds) Render();
        Place();
    }

    private static Tooltip? Find(Graphic? graphic)
    {
        if (graphic is null) return null;
        Button? button = null;
        for (Node? node = graphic.Node; node is not null && button is null; node = node.Parent) button = node.GetComponent<Button>();
        bool locked = button is not null && !button.IsInteractable();
        Tooltip? first = null;
        for (Node? node = graphic.Node; node is not null; node = node.Parent)
        {
            if (node.GetComponent<Tooltip>() is not { IsActiveAndEnabled: true } tooltip || !tooltip.Applies) continue;
            if (!locked || tooltip.IsLockReason) return tooltip;
            first ??= tooltip;
        }
        return first;
    }

    private void Show(Tooltip tooltip)
    {
        _shown = tooltip;
        _panel!.Node.SetActive(true);
        _label!.Text = "";
        Render();
        Place();
    }

    private void Hide()
    {
        _shown = null;
        _panel?.Node.SetActive(false);
    }

    private void Render()
    {
        _sinceRefresh = 0;
        if (_shown is null || !_shown.Applies)
        {
            Hide();
            return;
        }
        string text = _shown.Text!();
        if (text == _label!.Text) return;
        _label.Text = text;
        FitToText(text);
    }

    /// <summary>As wide as the words on one line, up to the panel's width, and as tall as the lines they take.</summary>
    private void FitToText(string text)
    {
        float scale = RectTransform.ScreenScale;
        if (scale <= 0) return;
        Label label = _label!;
        float fontPixels = label.FontSize * scale;
        float padding = 2 * ThemeSpacing.Small + 4;
        float oneLine = Host.Renderer.Measure(text, fontPixels, label.Font).X / scale;
        float width = Math.Min(oneLine + padding, TooltipLayer.PanelSize.X);
        int lines = Math.Max(1, (int)Math.Ceiling(oneLine / (TooltipLayer.PanelSize.X - padding)));
        float lineHeight = Host.Renderer.LineHeight(fontPixels, label.Font) / scale;
        _panel!.SizeDelta = new Vector2(width, lines * lineHeight * 1.15f + 2 * ThemeSpacing.Tight + 8);
    }

    /// <summary>Beside the pointer, turned to the other side near the right and bottom edges.</summary>
    private void Place()
    {
        RectTransform area = RectTransform;
        float scale = area.ScreenScale;
        if (scale <= 0) return;
        Rect bounds = area.ScreenRect;
        Vector2 size = _panel!.SizeDelta * scale;
        Vector2 pointer = Input.PointerPosition;
        float x = pointer.X + _pointerOffset.X;
        float y = pointer.Y + _pointerOffset.Y;
        if (x + size.X > bounds.Right) x = pointer.X - _pointerOffset.X - size.X;
        if (y + size.Y > bounds.Bottom) y = pointer.Y - _pointerOffset.Y - size.Y;
        x = Math.Clamp(x, bounds.X, Math.Max(bounds.X, bounds.Right - size.X));
        y = Math.Clamp(y, bounds.Y, Math.Max(bounds.Y, bounds.Bottom - size.Y));
        _panel.AnchoredPosition = new Vector2((x - bounds.X) / scale, (y - bounds.Y) / scale);
    }
}
