using Engine;
using Engine.UI;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// A small toast at the top of the screen when a milestone is reached: it fades in, stays a moment and fades out;
/// milestones reached meanwhile wait their turn. Milestones reached while no screen ran (away, or in a fast-forward) are
/// announced together, as the first one and how many more, once the windows that greet a returning player (the
/// offline earnings, the offers) are closed.
/// </summary>
public sealed class MilestoneToast : Component
{
    public const float FadeSeconds = 0.3f;
    public const float HoldSeconds = 3f;

    private readonly Queue<(Milestone Milestone, int More, bool AfterWindows)> _waiting = new();
    private CanvasGroup? _group;
    private Label? _title;
    private Label? _more;
    private GameStatistics? _statistics;
    private IReadOnlyList<Milestone> _milestones = [];
    private LocalizationValue? _moreFormat;
    private float _shownSeconds = -1;

    /// <summary>Whether a toast is on screen.</summary>
    public bool IsShowing => _shownSeconds >= 0;

    public string Title => _title?.Text ?? string.Empty;

    public void Construct(CanvasGroup group, Label title, Label more, GameStatistics statistics, IReadOnlyList<Milestone> milestones)
    {
        _group = group;
        _title = title;
        _more = more;
        _statistics = statistics;
        _milestones = milestones;
    }

    public void Announce(Milestone milestone) => _waiting.Enqueue((milestone, 0, false));

    protected override void Start()
    {
        if (_statistics is null) return;
        List<string> unannounced = [];
        _statistics.CollectUnannounced(unannounced);
        if (unannounced.Count == 0) return;
        Milestone? first = Find(unannounced[^1]);
        foreach (string id in unannounced) _statistics.MarkAnnounced(id);
        if (first is not null) _waiting.Enqueue((first, unannounced.Count - 1, true));
    }

    protected override void Update()
    {
        if (IsShowing) Advance();
        // the next toast follows at once; the one of the time away waits until no window is open
        if (!IsShowing && _waiting.Count > 0 && !(_waiting.Peek().AfterWindows && WindowActivity.Instance is { Windows.Count: > 0 })) ShowNext();
    }

    private void Advance()
    {
        _shownSeconds += Time.UnscaledDeltaTime;
        float total = 2 * FadeSeconds + HoldSeconds;
        if (_shownSeconds >= total)
        {
            _shownSeconds = -1;
            _group!.Node.SetActive(false);
            return;
        }
        float alpha = _shownSeconds < FadeSeconds ? _shownSeconds / FadeSeconds
            : _shownSeconds > FadeSeconds + HoldSeconds ? (total - _shownSeconds) / FadeSeconds
            : 1;
        _group!.Alpha = Math.Clamp(alpha, 0, 1);
    }

    protected override void OnDestroy() => _moreFormat?.Dispose();

    private void ShowNext()
    {
        (Milestone milestone, int more, _) = _waiting.Dequeue();
        Show(milestone, more);
    }

    private void Show(Milestone milestone, int more)
    {
        _statistics?.MarkAnnounced(milestone.Id);
        _title!.Text = MilestoneTexts.Title(milestone, Localization.Instance);
        _more!.Node.SetActive(more > 0);
        if (more > 0)
        {
            _moreFormat ??= new LocalizationValue("ui.milestone.more");
            _more.Text = LocalizedFormat.Apply(_moreFormat.Value, more.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        _shownSeconds = 0;
        _group!.Alpha = 0;
        _group.Node.SetActive(true);
    }

    private Milestone? Find(string id)
    {
        foreach (Milestone milestone in _milestones)
        {
            if (milestone.Id == id) return milestone;
        }
        return null;
    }
}
