using System.Numerics;
using Engine.UI;
using MavuLibrary.Tests.Fakes;
using MavuLibrary.UI;

namespace MavuLibrary.Tests.UI.Windows;

public sealed class WindowAnimationTests
{
    private static readonly Vector2 _panelSize = new(800, 900);

    [Fact]
    public void A_centred_window_grows_from_half_size_and_is_fully_shown_after_0_275_seconds()
    {
        WindowParts? parts = null;
        using KitStage stage = new(root => parts = KitWindows.Centered(root, "Popup", _panelSize, "title"));
        AnimationLog log = new(parts!.Animation);
        CanvasGroup group = parts.Root.GetComponent<CanvasGroup>()!;

        parts.Animation.Open();

        Assert.Equal(["Opening"], log.Events);
        Assert.True(parts.Root.ActiveSelf);
        Assert.Equal(new Vector2(0.5f, 0.5f), parts.Panel.RectTransform.LocalScale);
        Assert.Equal(0f, group.Alpha);
        Assert.True(parts.Root.Find("Block")!.ActiveSelf);

        stage.Seconds(0.25);
        Assert.Equal(["Opening"], log.Events);

        stage.Seconds(0.034);
        Assert.Equal(["Opening", "Opened"], log.Events);
        Assert.Equal(Vector2.One, parts.Panel.RectTransform.LocalScale);
        Assert.Equal(1f, group.Alpha);
        Assert.False(parts.Root.Find("Block")!.ActiveSelf);
    }

    [Fact]
    public void A_centred_window_closes_in_0_275_seconds_and_hides_its_node()
    {
        WindowParts? parts = null;
        using KitStage stage = new(root => parts = KitWindows.Centered(root, "Popup", _panelSize, "title"));
        parts!.Animation.Open();
        stage.Seconds(0.3);
        AnimationLog log = new(parts.Animation);

        parts.Animation.Close();
        stage.Seconds(0.25);
        Assert.Equal(["Closing"], log.Events);
        Assert.True(parts.Root.ActiveSelf);

        stage.Seconds(0.034);
        Assert.Equal(["Closing", "Closed"], log.Events);
        Assert.False(parts.Root.ActiveSelf);
        Assert.Equal(new Vector2(0.5f, 0.5f), parts.Panel.RectTransform.LocalScale);
    }

    [Fact]
    public void An_emerging_window_fades_in_and_out_over_0_275_seconds()
    {
        WindowParts? parts = null;
        using KitStage stage = new(root => parts = KitWindows.Emergence(root, "Fade", _panelSize, "title"));
        AnimationLog log = new(parts!.Animation);

        parts.Animation.Open();
        stage.Seconds(0.25);
        Assert.Equal(["Opening"], log.Events);
        stage.Seconds(0.034);
        Assert.Equal(["Opening", "Opened"], log.Events);

        parts.Animation.Close();
        stage.Seconds(0.284);
        Assert.Equal(["Opening", "Opened", "Closing", "Closed"], log.Events);
        Assert.False(parts.Root.ActiveSelf);
    }

    [Fact]
    public void An_instant_window_reports_both_moments_in_one_step()
    {
        WindowParts? parts = null;
        using KitStage stage = new(root => parts = KitWindows.Instant(root, "Instant", _panelSize, "title"));
        AnimationLog log = new(parts!.Animation);

        parts.Animation.Open();
        Assert.Equal(["Opening", "Opened"], log.Events);
        Assert.True(parts.Root.ActiveSelf);

        parts.Animation.Close();
        Assert.Equal(["Opening", "Opened", "Closing", "Closed"], log.Events);
        Assert.False(parts.Root.ActiveSelf);
    }

    [Fact]
    public void A_pause_window_raises_opening_and_opened_together_after_its_wait()
    {
        WindowParts? parts = null;
        using KitStage stage = new(root => parts = KitWindows.WithPause(root, "Pause", _panelSize, "title"));
        AnimationLog log = new(parts!.Animation);

        parts.Animation.Open();
        Assert.Empty(log.Events);
        Assert.False(parts.Root.ActiveSelf);

        stage.Frames(1);
        Assert.Equal(["Opening", "Opened"], log.Events);
        Assert.True(parts.Root.ActiveSelf);

        parts.Animation.Close();
        stage.Frames(1);
        Assert.Equal(["Opening", "Opened", "Closing", "Closed"], log.Events);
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
        parts.Animation.Open();
        stage.Seconds(0.3);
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

        stage.Headless.Click(behind.Node);
        parts!.Animation.Open();
        stage.Seconds(0.3);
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
        AnimationLog log = new(parts.Animation);

        parts.Animation.Close();
        stage.Seconds(0.1);
        parts.Animation.Open();
        stage.Seconds(0.5);

        Assert.Equal(["Closing", "Opening", "Opened"], log.Events);
        Assert.True(parts.Root.ActiveSelf);
    }
}
