using System.Globalization;
using Engine;
using Engine.UI;
using MavuLibrary.LocalizationSpace;

namespace Game.UI;

/// <summary>
/// "Away for 1 h / 4 h / 8 h, you would get …": what those absences would pay now, worked out by the same calculator
/// that pays a real absence (so the cap and the rate apply alike). Rendered whenever the settings window opens.
/// </summary>
public sealed class OfflinePreview : Component
{
    private const double _secondsPerHour = 3600;
    public static readonly int[] Hours = [1, 4, 8];

    private OfflinePreviewRowParts[] _rows = [];
    private Label? _note;
    private OfflineEarningsCalculator? _calculator;
    private OfflineEarnings? _offlineEarnings;
    private LocalizationValue? _hoursFormat;
    private LocalizationValue? _noteFormat;

    public void Construct(OfflinePreviewRowParts[] rows, Label note, OfflineEarningsCalculator calculator, OfflineEarnings offlineEarnings)
    {
        _rows = rows;
        _note = note;
        _calculator = calculator;
        _offlineEarnings = offlineEarnings;
    }

    /// <summary>What an absence of the row's hours pays now.</summary>
    public OfflineReward RewardOf(int row) =>
        _calculator!.TryPreview(Hours[row] * _secondsPerHour, out OfflineAbsence absence) ? absence.Reward : default;

    public void Render()
    {
        if (_calculator is null || _offlineEarnings is null) return;
        _hoursFormat ??= new LocalizationValue("ui.offline.preview.hours");
        _noteFormat ??= new LocalizationValue("ui.offline.preview.note");
        for (int i = 0; i < _rows.Length; i++)
        {
            OfflinePreviewRowParts row = _rows[i];
            OfflineReward reward = RewardOf(i);
            row.Hours.Text = LocalizedFormat.Apply(_hoursFormat.Value, Hours[i].ToString(CultureInfo.InvariantCulture));
            row.Coins.Text = reward.Coins.ToScnString();
            row.Research.Text = reward.ResearchPoints.ToScnString();
            row.Knowledge.Text = reward.KnowledgePoints.ToScnString();
        }
        _note!.Text = LocalizedFormat.Apply(_noteFormat.Value,
            WholePercent.Of(_offlineEarnings.Multiplier),
            _offlineEarnings.TimeHours.ToString(CultureInfo.InvariantCulture));
    }

    protected override void OnEnable() => Render();

    protected override void OnDestroy()
    {
        _hoursFormat?.Dispose();
        _noteFormat?.Dispose();
    }
}
