using Engine;
using Engine.Input;

namespace Game.UI;

/// <summary>The S key opens the statistics window, or closes it when it is open.</summary>
public sealed class StatisticsShortcut : Component
{
    private StatisticsWindow? _window;

    public void Setup(StatisticsWindow window) => _window = window;

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.S)) _window?.Toggle();
    }
}
