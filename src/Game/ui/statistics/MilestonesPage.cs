using Engine;
using MavuLibrary.LocalizationSpace;
using Engine.UI;

namespace Game.UI;

/// <summary>Every milestone with its progress, and how many are reached.</summary>
public sealed class MilestonesPage : Component
{
    private readonly List<MilestoneRow> _rows = [];
    private Label? _summary;
    private GameStatistics? _statistics;
    private GameInfo? _gameInfo;
    private LocalizationValue? _summaryFormat;

    public IReadOnlyList<MilestoneRow> Rows => _rows;

    public void Construct(Label summary, IReadOnlyList<MilestoneRow> rows, GameStatistics statistics, GameInfo gameInfo)
    {
        _summary = summary;
        _rows.AddRange(rows);
        _statistics = statistics;
        _gameInfo = gameInfo;
    }

    public void Render()
    {
        if (_statistics is null || _gameInfo is null) return;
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
}
