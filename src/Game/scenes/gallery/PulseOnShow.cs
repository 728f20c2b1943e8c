/*
 * Ties a magnification animation to the component's enabled state.
 */
using Engine;
using MavuLibrary.UI;

namespace Game.Scenes;

/// <summary>Pulses its node while shown.</summary>
public sealed class PulseOnShow : Component
{
    /// <summary>
    /// The empty animation keeps the enable and disable calls valid until Awake replaces it.
    /// </summary>
    private IAnimation _animation = new EmptyAnimation();

    protected override void Awake() => _animation = new MagnificationAnimation(Node);

    protected override void OnEnable() => _animation.StartAnimation();

    protected override void OnDisable() => _animation.StopAnimation();
}
