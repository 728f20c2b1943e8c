using Engine;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// The statistics window: the page on show renders when it appears and again once a second while the window is
/// open, so the figures and the chart follow the game without a text built every frame.
/// </summary>
public sealed class StatisticsWindow : Component
{
    private const float _intervalSeconds = 1;

    private WindowParts? _parts;
    private OverviewPage? _overview;
    private IncomePage? _income;
    private RunsPage? _runs;
    private MilestonesPage? _milestones;
    private IReadOnlyList<SwitchableTabItem> _tabs = [];
    private float _untilRender;

    public Window Window => Parts.Window;

    public OverviewPage Overview => _overview!;

    public IncomePage Income => _income!;

    public RunsPage Runs => _runs!;

    public MilestonesPage Milestones => _milestones!;

    public bool IsOpen => Parts.Root.ActiveSelf;

    public void Construct(WindowParts parts, IReadOnlyList<SwitchableTabItem> tabs, OverviewPage overview, IncomePage income, RunsPage runs,
        MilestonesPage milestones)
    {
        _tabs = tabs;
        _parts = parts;
        _overview = overview;
        _income = income;
        _runs = runs;
        _milestones = milestones;
    }

    public void Open()
    {
        if (IsOpen) return;
        Window.Open();
    }

    /// <summary>Shows a page of the open window.</summary>
    public void SelectPage(StatisticsPage page)
    {
        int index = (int)page;
        if (index >= 0 && index < _tabs.Count) _tabs[index].SelectTab();
    }

    /// <summary>Opens the window, or closes it when it is open (the keyboard shortcut).</summary>
    public void Toggle()
    {
        if (IsOpen) Window.Close();
        else Open();
    }

    /// <summary>Renders the pages on show.</summary>
    public void Render()
    {
        if (_overview!.Node.ActiveInHierarchy) _overview.Render();
        if (_income!.Node.ActiveInHierarchy) _income.Render();
        if (_runs!.Node.ActiveInHierarchy) _runs.Render();
        if (_milestones!.Node.ActiveInHierarchy) _milestones.Render();
    }

    protected override void OnEnable() => _untilRender = _intervalSeconds;

    protected override void Update()
    {
        _untilRender -= Time.UnscaledDeltaTime;
        if (_untilRender > 0) return;
        _untilRender = _intervalSeconds;
        Render();
    }

    private WindowParts Parts => _parts ?? throw new InvalidOperationException($"StatisticsWindow on '{Node.Path}' needs Construct first");
}
