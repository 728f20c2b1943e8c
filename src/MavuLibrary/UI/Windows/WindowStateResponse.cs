using Engine;

namespace MavuLibrary.UI;

/// <summary>Mirrors a window's open state into a switch: on from the moment it starts opening, off once it has closed.</summary>
public sealed class WindowStateResponse : Component
{
    private Switch? _switch;
    private IWindowAnimation? _windowAnimation;

    public void Construct(Switch state) => _switch = state;

    protected override void Awake()
    {
        _windowAnimation = GetComponent<IWindowAnimation>()
            ?? throw new InvalidOperationException($"WindowStateResponse on '{Node.Path}' needs a window animation on its node");
        _windowAnimation.Opening += OnOpening;
        _windowAnimation.Closed += OnClosed;
    }

    protected override void OnDestroy()
    {
        if (_windowAnimation is null) return;
        _windowAnimation.Opening -= OnOpening;
        _windowAnimation.Closed -= OnClosed;
    }

    private void OnOpening() => _switch?.TrySetState(true);

    private void OnClosed() => _switch?.TrySetState(false);
}
