/*
 * Runs a countdown timer on a stage whose clock the tests move by seconds or frames, and checks
 * what its listeners show. The constructor hangs a label, an idle switch and a progress bar on one
 * timer and records its two events in order. Each test then starts the timer with a length or an
 * end time, advances the stage and reads the controls. The last test builds a stage of its own,
 * because there a closing text shares the label with the time.
 */
using Engine;
using Engine.UI;
using MavuLibrary.Tests.Fakes;
using MavuLibrary.UI;
using Timer = MavuLibrary.UI.Timer;

namespace MavuLibrary.Tests.UI.Timers;

public sealed class TimerTests : IDisposable
{
    private readonly KitStage _stage;
    private readonly Timer _timer;
    private readonly Label _label;
    private readonly Switch _idle;
    private readonly ImageFillProgressBar _bar;
    private readonly List<string> _events = [];

    public TimerTests()
    {
        // The controls are made inside the stage's callback, and C# does not let a lambda assign
        // readonly fields, so locals carry them out.
        Timer? timer = null;
        Label? label = null;
        Switch? idle = null;
        ImageFillProgressBar? bar = null;
        _stage = new KitStage(root =>
        {
            Node node = root.CreateChild("Countdown");
            timer = node.AddComponent<Timer>();
            label = KitControls.Label(node, "Text");
            label.Node.AddComponent<TimerDisplay>().Construct(timer, label, new TimeConvertor(new FixedTimeUnits()));
            idle = node.AddComponent<Switch>();
            node.AddComponent<TimerSwitch>().Construct(timer, idle);
            bar = KitBars.FillBar(node, "Bar", animated: false);
            node.AddComponent<TimerProgressDisplay>().Construct(timer, bar);
        });
        (_timer, _label, _idle, _bar) = (timer!, label!, idle!, bar!);
        _timer.Started += () => _events.Add("Started");
        _timer.Stoped += () => _events.Add("Stoped");
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_run_ticks_down_shows_zero_in_its_last_second_and_stops_in_the_first_frame_after_its_end()
    {
        _timer.StartTimer(TimeSpan.FromSeconds(2));
        Assert.True(_timer.IsActive);
        Assert.False(_idle.IsOn);

        _stage.Seconds(1.5);
        // Half a second is left, and the text cuts it to 0 whole seconds while the timer still
        // runs.
        Assert.Equal("00m : 00s", _label.Text);
        Assert.True(_timer.IsActive);

        // This brings the run to exactly 2 seconds. Reaching the end is not yet a stop; that takes
        // one more frame.
        _stage.Seconds(0.5);
        Assert.True(_timer.IsActive);
        _stage.Frames(1);

        Assert.False(_timer.IsActive);
        Assert.Equal(["Started", "Stoped"], _events);
        Assert.True(_idle.IsOn);
        Assert.Equal("00m : 00s", _label.Text);
        Assert.Equal(0f, _bar.FillAmount);
    }

    [Fact]
    public void The_bar_fills_as_the_run_proceeds()
    {
        _timer.StartTimer(TimeSpan.FromSeconds(10));

        _stage.Seconds(2.5);

        // 2.5 of 10 seconds is 0.25; the range leaves room for the length of a frame.
        Assert.InRange(_bar.FillAmount, 0.24f, 0.26f);
    }

    [Fact]
    public void A_silent_stop_leaves_the_switch_off_and_the_bar_where_it_was()
    {
        _timer.StartTimer(TimeSpan.FromSeconds(10));
        _stage.Seconds(5);
        float fill = _bar.FillAmount;

        _timer.SilentStop();
        _stage.Frames(2);

        // The switch goes on with an announced stop. A silent stop raises no event, so the switch
        // stays as the start left it.
        Assert.False(_idle.IsOn);
        Assert.Equal(fill, _bar.FillAmount);
        Assert.Equal(["Started"], _events);
    }

    [Fact]
    public void A_timer_started_with_a_past_end_stops_in_the_next_frame_without_a_tick()
    {
        string before = _label.Text;
        // The end is counted from the timer's own clock, so it lies 5 seconds in the past whatever
        // the stage's time is.
        _timer.StartTimer(_timer.Now.AddSeconds(-5));

        _stage.Frames(1);

        Assert.Equal(["Started", "Stoped"], _events);
        Assert.Equal(before, _label.Text);
    }

    [Fact]
    public void Restarting_a_running_timer_replaces_its_times_and_announces_again()
    {
        _timer.StartTimer(TimeSpan.FromSeconds(5));
        _stage.Seconds(1);

        _timer.StartTimer(TimeSpan.FromMinutes(3));
        _stage.Frames(1);

        Assert.Equal(["Started", "Started"], _events);
        // One frame has passed since the restart, so slightly less than 3 minutes remain, and
        // cutting gives 2 minutes 59.
        Assert.Equal("02m : 59s", _label.Text);
    }

    [Fact]
    public void The_closing_text_replaces_the_time_once_the_timer_has_stopped()
    {
        using LocalizationFixture localization = new();
        Timer? timer = null;
        Label? label = null;
        using KitStage stage = new(root =>
        {
            Node node = root.CreateChild("Countdown");
            timer = node.AddComponent<Timer>();
            MavuLibrary.LocalizationSpace.LocalizationTmp text = KitControls.Text(node, "Text", null);
            label = text.GetComponent<Label>();
            text.Node.AddComponent<TimerDisplay>().Construct(timer, label!);
            text.Node.AddComponent<TimerTextDisplay>().Construct(timer, text, "ready");
        });

        timer!.StartTimer(TimeSpan.FromSeconds(1));
        stage.Seconds(0.5);
        Assert.Equal("00m : 00s", label!.Text);
        // The run is now at 1.1 seconds, past its end of 1 second, so the stop has been handled
        // and the time display no longer owns the label.
        stage.Seconds(0.6);

        Assert.Equal("Ready!", label.Text);
    }
}
