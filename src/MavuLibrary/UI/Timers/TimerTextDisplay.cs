/*
 * Waits for the timer's stop event while enabled and then hands the stored key to the localized
 * label; a stop that happens while disabled is not caught up later.
 */
using Engine;
using MavuLibrary.LocalizationSpace;

namespace MavuLibrary.UI;

/// <summary>Once a timer has stopped, its label shows a localized closing text ("Ready!").</summary>
public sealed class TimerTextDisplay : Component
{
    private Timer? _timer;
    private LocalizationTmp? _localizationTimerRenderer;
    private string _keyLocEndValue = string.Empty;

    public void Construct(Timer timer, LocalizationTmp label, string keyLocEndValue)
    {
        _timer = timer;
        _localizationTimerRenderer = label;
        _keyLocEndValue = keyLocEndValue;
    }

    protected override void OnEnable() => TimerOf().Stoped += OnStopped;

    protected override void OnDisable() => TimerOf().Stoped -= OnStopped;

    private Timer TimerOf() => _timer ?? throw new InvalidOperationException($"TimerTextDisplay on '{Node.Path}' needs a timer");

    private void OnStopped()
    {
        // The timer clears IsActive before raising the event, so it is true here only if an
        // earlier handler restarted the timer.
        if (!_timer!.IsActive) _localizationTimerRenderer!.SetKey(_keyLocEndValue);
    }
}
