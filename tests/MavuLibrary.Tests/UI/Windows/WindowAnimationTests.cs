/*
 * Checks when each kind of window animation reports Opening, Opened, Closing and Closed, and what
 * is visible at those moments. One theory runs every kind through the same open and close cycle,
 * taking its expected events and time steps from the _kinds table. The remaining tests look at the
 * centred window alone: its scale and fade, its ways of closing, its blocking of taps and its
 * reversal in mid-close. Each test builds its own stage and moves time by hand.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using MavuLibrary.Tests.Fakes;
using MavuLibrary.UI;

namespace MavuLibrary.Tests.UI.Windows;

public sealed class WindowAnimationTests
{
    private static readonly Vector2 _panelSize = new(800, 900);

    /// <summary>
    /// Only the key is handed to the theory, which looks up the record itself. The getter runs on
    /// access, after the static fields are set, so its place above _kinds does no harm.
    /// </summary>
    public static TheoryData<string> Kinds => [.. _kinds.Keys];

    /// <summary>
    /// How each kind of window moves: the events right after Open() and Close(), and the two steps of time that
    /// bring a move nearly to its end and then past it.
    /// </summary>
    private static readonly Dictionary<string, AnimationKind> _kinds = new()
    {
        ["centred"] = new(root => KitWindows.Centered(root, "Popup", _panelSize, "title"),
            NearlyDone: stage => stage.Seconds(0.25), Done: stage => stage.Seconds(0.034),
            AfterOpen: ["Opening"], ShownAfterOpen: true, AfterClose: ["Opening", "Opened", "Closing"]),
        ["emerging"] = new(root => KitWindows.Emergence(root, "Fade", _panelSize, "title"),
            NearlyDone: stage => stage.Seconds(0.25), Done: stage => stage.Seconds(0.034),
            AfterOpen: ["Opening"], ShownAfterOpen: true, AfterClose: ["Opening", "Opened", "Closing"]),
        ["instant"] = new(root => KitWindows.Instant(root, "Instant", _panelSize, "title"),
            NearlyDone: _ => { }, Done: _ => { },
            AfterOpen: ["Opening", "Opened"], ShownAfterOpen: true, AfterClose: ["Opening", "Opened", "Closing", "Closed"]),
        // a pause window waits one frame, then reports both moments together
        ["pause"] = new(root => KitWindows.WithPause(root, "Pause", _panelSize, "title"),
            NearlyDone: _ => { }, Done: stage => stage.Frames(1),
            AfterOpen: [], ShownAfterOpen: false, AfterClose: ["Opening", "Opened"]),
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_window_reports_its_moves_when_they_happen_and_is_hidden_once_closed(string kind)
    {
        AnimationKind animation = _kinds[kind];
        WindowParts? parts = null;
        using KitStage stage = new(root => parts = animation.Build(root));
        // The log must be attached before Open, since some kinds raise events inside that call.
        AnimationLog log = new(parts!.Animation);

        parts.Animation.Open();
        Assert.Equal(animation.AfterOpen, log.Events);
        Assert.Equal(animation.ShownAfterOpen, parts.Root.ActiveSelf);
        animation.NearlyDone(stage);
        // The event list must not have grown just before the end; this catches an animation that
        // reports too early.
        Assert.Equal(animation.AfterOpen, log.Events);
        animation.Done(stage);
        Assert.Equal(["Opening", "Opened"], log.Events);
        Assert.True(parts.Root.ActiveSelf);

        parts.Animation.Close();
        // The log is never cleared, so AfterClose lists the opening events as well as those raised
        // by Close.
        Assert.Equal(animation.AfterClose, log.Events);
        animation.NearlyDone(stage);
        Assert.Equal(animation.AfterClose, log.Events);
        // A window that has already reported Closed, as the instant kind does within Close, must
        // be hidden by now; the others stay visible until their last step.
        Assert.Equal(!animation.AfterClose.Contains("Closed"), parts.Root.ActiveSelf);
        animation.Done(stage);
        Assert.Equal(["Opening", "Opened", "Closing", "Closed"], log.Events);
        Assert.False(parts.Root.ActiveSelf);
    }

    [Fact]
    public void A_centred_window_grows_from_half_size_and_fades_in_behind_a_block_and_shrinks_back_when_closed()
    {
        WindowParts? parts = null;
        using KitStage stage = new(root => parts = KitWindows.Centered(root, "Popup", _panelSize, "title"));
        CanvasGroup group = parts!.Root.GetComponent<CanvasGroup>()!;

        parts.Animation.Open();
        // No time has passed since Open, so Open itself must set the starting scale and alpha;
        // otherwise the first frame could show the window at full size.
        Assert.Equal(new Vector2(0.5f, 0.5f), parts.Panel.RectTransform.LocalScale);
        Assert.Equal(0f, group.Alpha);
        Assert.True(parts.Root.Find("Block")!.ActiveSelf);

        // This equals the two steps of the table, 0.25 + 0.034, and so lands just past the end of
        // the move.
        stage.Seconds(0.284);
        Assert.Equal(Vector2.One, parts.Panel.RectTransform.LocalScale);
        Assert.Equal(1f, group.Alpha);
        // The block is up only during the move; left active, it would go on covering the open
        // window.
        Assert.False(parts.Root.Find("Block")!.ActiveSelf);

        parts.Animation.Close();
        stage.Seconds(0.284);
        Assert.Equal(new Vector2(0.5f, 0.5f), parts.Panel.RectTransform.LocalScale);
    }

    [Fact]
    public void The_close_button_and_the_veil_close_a_centred_window()
    {
        WindowParts? parts = null;
        using KitStage stage = new(root => parts = KitWindows.Centered(root, "Popup", _panelSize, "title"));
        AnimationLog log = new(parts!.Animation);

        parts.Animation.Open();
        stage.Seconds(0.3);
        stage.Headless.Click(parts.CloseButton.Node);
        stage.Seconds(0.3);
        // The window is opened again so that the veil gets a full cycle of its own; the log then
        // holds the four events twice.
        parts.Animation.Open();
        stage.Seconds(0.3);
        // A point this close to the corner misses the centred panel and lands on the veil.
        stage.Headless.Tap(new Vector2(10, 10));
        stage.Seconds(0.3);

        Assert.Equal(["Opening", "Opened", "Closing", "Closed", "Opening", "Opened", "Closing", "Closed"], log.Events);
    }

    [Fact]
    public void An_open_window_blocks_taps_on_what_lies_behind_it()
    {
        WindowParts? parts = null;
        Button? behind = null;
        using KitStage stage = new(root =>
        {
            behind = KitControls.Button(root, "Behind", "press").Place(new Vector2(0.5f, 0.9f), new Vector2(600, 140));
            parts = KitWindows.Centered(root, "Popup", _panelSize, "title");
        });
        int presses = 0;
        behind!.OnClick.AddListener(() => presses++);

        // This first click proves that the button works when uncovered. Without it, a count that
        // did not rise later would prove nothing about the window.
        stage.Headless.Click(behind.Node);
        parts!.Animation.Open();
        stage.Seconds(0.3);
        // The open window takes this click, so the count stays at 1.
        stage.Headless.Click(behind.Node);

        Assert.Equal(1, presses);
    }

    [Fact]
    public void A_window_turned_back_while_closing_reports_only_its_new_move()
    {
        WindowParts? parts = null;
        using KitStage stage = new(root => parts = KitWindows.Centered(root, "Popup", _panelSize, "title"));
        parts!.Animation.Open();
        stage.Seconds(0.3);
        // Attached only after the first opening has finished, so the log starts with Closing.
        AnimationLog log = new(parts.Animation);

        parts.Animation.Close();
        stage.Seconds(0.1);
        parts.Animation.Open();
        // Long enough for the abandoned close to have reached its end as well, so a stray Closed
        // would show up in the log.
        stage.Seconds(0.5);

        Assert.Equal(["Closing", "Opening", "Opened"], log.Events);
        Assert.True(parts.Root.ActiveSelf);
    }

    /// <summary>
    /// One row of the table. NearlyDone and Done run one after the other for each move, and an
    /// empty action means that the kind needs no time at that step. AfterOpen and AfterClose hold
    /// the whole log up to that moment, not only the newest events.
    /// </summary>
    private sealed record AnimationKind(
        Func<Node, WindowParts> Build,
        Action<KitStage> NearlyDone,
        Action<KitStage> Done,
        string[] AfterOpen,
        bool ShownAfterOpen,
        string[] AfterClose);
}
