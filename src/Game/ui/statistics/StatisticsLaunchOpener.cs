using Engine;

namespace Game.UI;

/// <summary>Opens the statistics window once the game scene runs, when the launch asked for it (<c>--open statistics</c>).</summary>
public sealed class StatisticsLaunchOpener : Component
{
    private StatisticsWindow? _window;
    private bool _open;

    public void Setup(StatisticsWindow window, bool open)
    {
        _window = window;
        _open = open;
    }

    protected override void Start()
    {
        if (_open) _window?.Open();
    }
}
