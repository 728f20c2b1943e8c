/*
 * Shows the state of one milestone in the controls that Construct hands over. Render may be called
 * again and again: it reads the reached flag and the progress from the statistics and sets the
 * figures, bar and colours each time, while the title is kept until the language changes. Before
 * Construct it does nothing.
 */
using Engine.UI;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>One milestone in the list: its title, a bar of the progress and the progress in figures, green once reached.</summary>
public sealed class MilestoneRow : LayoutItem
{
    private Milestone? _milestone;
    private Label? _title;
    private Label? _progress;
    private ProgressBar? _bar;
    private Image? _card;
    private LocalizationValue? _reached;
    /// <summary>
    /// The language the title was last written in; null before the first Render and also while
    /// there is no Localization instance.
    /// </summary>
    private SystemLanguage? _titleLanguage;

    public Milestone? Milestone => _milestone;

    public void Construct(Milestone milestone, Label title, Label progress, ProgressBar bar, Image card)
    {
        _milestone = milestone;
        _title = title;
        _progress = progress;
        _bar = bar;
        _card = card;
    }

    public void Render(GameStatistics statistics, GameInfo gameInfo)
    {
        if (_milestone is null || _title is null) return;
        Milestone milestone = _milestone;
        bool reached = statistics.IsReached(milestone.Id);
        // the title changes only with the language
        Localization? localization = Localization.Instance;
        // Without a Localization instance both languages are null and compare equal, so the
        // empty-text test is what gets the title written the first time.
        if (_titleLanguage != localization?.Language || _title.Text.Length == 0)
        {
            _titleLanguage = localization?.Language;
            _title.Text = MilestoneTexts.Title(milestone, localization);
        }
        double measure = MilestoneProgress.Of(milestone, statistics, gameInfo);
        _progress!.Text = reached ? (_reached ??= new LocalizationValue("ui.milestone.reached")).Value : MilestoneTexts.Progress(milestone, measure);
        _progress.Color = reached ? ThemeColors.Success : ThemeColors.TextMuted;
        _bar!.ResetValue((float)MilestoneProgress.ShareOf(milestone, statistics, gameInfo));
        _card!.Color = reached ? ThemeColors.SuccessPale : ThemeColors.Panel;
    }

    protected override void OnDestroy()
    {
        _reached?.Dispose();
        base.OnDestroy();
    }
}
