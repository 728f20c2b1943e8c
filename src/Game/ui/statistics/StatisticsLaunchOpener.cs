using Engine;

namespace Game.UI;

/// <summary>Opens the statistics window once the game scene runs, when the launch asked for it (<c>--open statistics</c>).</summary>
public sealed class StatisticsLaunchOpener : Component
{
    private StatisticsWindow? _window;
    private StatisticsPage? _page;

    public void Setup(StatisticsWindow window, StatisticsPage? page)
    {
        _window = window;
        _page = page;
    }

    protected override void Start()
    {
        if (_page is not { } page || _window is null) return;
        _window.Open();
        _window.SelectPage(page);
    }
}
