using Engine;

namespace MavuLibrary.UI;

/// <summary>
/// A pop-up screen. Its animation decides how it shows and hides; opening registers it with
/// <see cref="WindowActivity"/> so the back key can close it. Subclasses fill their widgets and then call <see cref="Open"/>.
/// </summary>
public class Window : Component
{
    private IWindowAnimation? _windowAnimation;

    /// <summary>Raised with the window once its animation has reported that it is closed.</summary>
    public event Action<Window>? Closed;

    /// <summary>The window's animation: the one set in the scene, else the first one on the same node.</summary>
    public IWindowAnimation WindowAnimation
    {
        get => _windowAnimation ??= GetComponent<IWindowAnimation>()
            ?? throw new InvalidOperationException($"Window '{Node.Path}' has no window animation");
        set => _windowAnimation = value;
    }

    public virtual void Open()
    {
        IWindowAnimation animation = WindowAnimation;
        animation.Open();
        animation.Closed += OnAnimationClosed;
        WindowActivity.Instance?.Add(this);
    }

    public virtual void Close() => WindowAnimation.Close();

    private void OnAnimationClosed()
    {
        WindowAnimation.Closed -= OnAnimationClosed;
        Closed?.Invoke(this);
    }
}
