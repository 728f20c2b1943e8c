using Engine;
using Engine.UI;
using Timer = MavuLibrary.UI.Timer;

namespace Game.UI;

/// <summary>Empties a time label once its countdown has stopped, so a booster that ran out shows no time.</summary>
public sealed class TimerLabelClear : Component
{
    private Timer? _timer;
    private Label? _label;

    public void Construct(Timer timer, Label label)
    {
        _timer = timer;
        _label = label;
    }

    protected override void OnEnable()
    {
        if (!TimerOf().IsActive) _label!.Text = string.Empty;
        TimerOf().Stoped += OnStopped;
    }

    protected override void OnDisable() => TimerOf().Stoped -= OnStopped;

    private Timer TimerOf() => _timer ?? throw new InvalidOperationException($"TimerLabelClear on '{Node.Path}' needs a timer");

    private void OnStopped() => _label!.Text = string.Empty;
}
