using Engine;
using Engine.UI;
using Game.Platform;
using MavuLibrary.LocalizationSpace;

namespace Game.UI;

/// <summary>
/// Beside the offline-earnings window: what each resource made and sold while the player was away, filled whenever
/// the window is offered, at start or after a minimize. Rows are made as a report first needs them (none in a game
/// that is never away) and kept for the next report.
/// </summary>
public sealed class OfflineReportPanel : Component
{
    private readonly OfflineReport _report = new();
    private readonly List<OfflineReportRowView> _rows = [];
    private Func<int, OfflineReportRowView>? _buildRow;
    private Node? _empty;
    private FactoryResourceCollection? _factories;
    private OfflineEarningsOffer? _offer;
    private IconGlyphs? _icons;
    private LocalizationValue? _madeFormat;

    public OfflineReport Report => _report;

    public IReadOnlyList<OfflineReportRowView> Rows => _rows;

    /// <param name="buildRow">Makes the row of the given index, hidden, at the end of the list.</param>
    public void Construct(Func<int, OfflineReportRowView> buildRow, Node empty, GameInfo gameInfo, OfflineEarningsOffer offer, IconGlyphs icons)
    {
        _buildRow = buildRow;
        _empty = empty;
        _factories = gameInfo.Factories;
        _offer = offer;
        _icons = icons;
        offer.Offered += Fill;
    }

    /// <summary>Shows the report of an absence.</summary>
    public void Fill(OfflineAbsence absence)
    {
        _report.Measure(_factories!, absence.RewardMinutes);
        _madeFormat ??= new LocalizationValue("ui.offline.report.made");
        IReadOnlyList<OfflineReportRow> rows = _report.Rows;
        while (_rows.Count < rows.Count) _rows.Add(_buildRow!(_rows.Count));
        for (int i = 0; i < _rows.Count; i++)
        {
            if (i < rows.Count) _rows[i].Show(rows[i], _icons!, _madeFormat.Value);
            else _rows[i].Node.SetActive(false);
        }
        _empty!.SetActive(rows.Count == 0);
    }

    protected override void OnDestroy()
    {
        if (_offer is not null) _offer.Offered -= Fill;
        _madeFormat?.Dispose();
    }
}
