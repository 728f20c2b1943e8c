using Engine;
using MavuLibrary.LocalizationSpace;
using Engine.UI;

namespace Game.UI;

/// <summary>Every milestone with its progress, and how many are reached; the rows are made the first time the page shows.</summary>
public sealed class MilestonesPage : Component
{
    private readonly List<MilestoneRow> _rows = [];
    private IReadOnlyList<Milestone> _milestones = [];
    private Func<Milestone, MilestoneRow>? _buildRow;
    private Label? _summary;
    private GameStatistics? _statistics;
    private GameInfo? _gameInfo;
    private LocalizationValue? _summaryFormat;

    /// <summary>The rows made so far: none until the page first shows, then one per milestone.</summary>
    public IReadOnlyList<MilestoneRow> Rows => _rows;

    /// <param name="buildRow">Makes the row of a milestone at the end of the list.</param>
    public void Construct(Label summary, IReadOnlyList<Milestone> milestones, Func<Milestone, MilestoneRow> buildRow, GameStatistics statistics,
        GameInfo gameInfo)
    {
        _summary = summary;
        _milestones = milestones;
        _buildRow = buildRow;
        _statistics = statistics;
        _gameInfo = gameInfo;
    }

    public void Render()
    {
        if (_statistics is null || _gameInfo is null) return;
        BuildRows();
        int reached = 0;
        foreach (MilestoneRow row in _rows)
        {
            row.Render(_statistics, _gameInfo);
            if (row.Milestone is { } milestone && _statistics.IsReached(milestone.Id)) reached++;
        }
        _summary!.Text = LocalizedFormat.Apply((_summaryFormat ??= new LocalizationValue("ui.statistics.milestones_reached")).Value, reached.ToString(System.Globalization.CultureInfo.InvariantCulture),
            _rows.Count.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    protected override void OnEnable() => Render();

    protected override void OnDestroy() => _summaryFormat?.Dispose();

    private void BuildRows()
    {
        if (_buildRow is not { } buildRow) return;
        _buildRow = null;
        foreach (Milestone milestone in _milestones) _rows.Add(buildRow(milestone));
    }
}
