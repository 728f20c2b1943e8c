/*
 * Follows the window's animation: Opened switches the canvas off and Closing switches it on again.
 * It listens only while enabled, so Construct has to supply the window before OnEnable, which
 * throws without one.
 */
using Engine;
using Engine.UI;

namespace MavuLibrary.UI;

/// <summary>Stops drawing the canvas behind a window while the window fully covers it.</summary>
public sealed class CanvasWindowSwitcher : Component
{
    private Window? _window;
    private Canvas? _canvas;

    public void Construct(Window window, Canvas canvas)
    {
        _window = window;
        _canvas = canvas;
    }

    protected override void OnEnable()
    {
        IWindowAnimation animation = Animation;
        animation.Opened += OnOpened;
        animation.Closing += OnClosing;
    }

    protected override void OnDisable()
    {
        IWindowAnimation animation = Animation;
        animation.Opened -= OnOpened;
        animation.Closing -= OnClosing;
    }

    private IWindowAnimation Animation =>
        (_window ?? throw new InvalidOperationException($"CanvasWindowSwitcher on '{Node.Path}' needs a window")).WindowAnimation;

    private void OnOpened() => _canvas!.Enabled = false;

    /// <summary>
    /// Closing is raised before the window leaves, so the canvas is drawing again by the time it is
    /// uncovered.
    /// </summary>
    private void OnClosing() => _canvas!.Enabled = true;
}
