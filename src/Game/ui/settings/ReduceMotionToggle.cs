/*
 * Passes a press to the motion settings and moves the switch only when their Changed event comes
 * back, so the switch follows changes made elsewhere too.
 */
using Engine;
using Engine.UI;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>The settings window's "reduce motion" toggle: a press flips the stored choice, the switch shows it.</summary>
public sealed class ReduceMotionToggle : Component
{
    private MotionSettings? _motion;
    private Button? _button;
    private Switch? _state;

    public void Construct(MotionSettings motion, Button button, Switch state)
    {
        _motion = motion;
        _button = button;
        _state = state;
    }

    protected override void Awake() => _button!.OnClick.AddListener(Toggle);

    protected override void OnEnable()
    {
        _motion!.Changed += Show;
        // Changes made while this was disabled were not heard, so the switch catches up here.
        Show(_motion.ReduceMotion);
    }

    protected override void OnDisable() => _motion!.Changed -= Show;

    private void Toggle() => _motion!.Toggle();

    private void Show(bool reduce) => _state!.TrySetState(reduce);
}
