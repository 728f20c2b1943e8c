using Engine;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// Opens what the launch asked for once the game scene runs: the statistics window at a page
/// (<c>--open statistics:PAGE</c>) or the settings window with the offline preview (<c>--open settings</c>).
/// </summary>
public sealed class StatisticsLaunchOpener : Component
{
    private StatisticsWindow? _window;
    private StatisticsPage? _page;
    private Window? _settings;

    public void Construct(StatisticsWindow window, StatisticsPage? page, Window? settings)
    {
        _window = window;
        _page = page;
        _settings = settings;
    }

    protected override void Start()
    {
        _settings?.Open();
        if (_page is not { } page || _window is null) return;
        _window.Open();
        _window.SelectPage(page);
    }
}
