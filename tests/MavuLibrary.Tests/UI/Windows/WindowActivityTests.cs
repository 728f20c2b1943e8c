/*
 * Checks which windows the activity list holds and which of them a back press closes. The
 * constructor puts a WindowActivity and three centred windows on one stage; tests open them by
 * index, press back or click, and let stage time run so that animations finish. Results are read
 * from the list behind WindowActivity.Instance and from Shown, which gives one visibility flag per
 * window.
 */
using System.Numerics;
using MavuLibrary.Tests.Fakes;
using MavuLibrary.UI;

namespace MavuLibrary.Tests.UI.Windows;

public sealed class WindowActivityTests : IDisposable
{
    private readonly TutorialState _tutorial = new();
    private readonly List<WindowParts> _windows = [];
    private readonly KitStage _stage;

    public WindowActivityTests()
    {
        _stage = new KitStage(root =>
        {
            root.AddComponent<WindowActivity>().Construct(_tutorial);
            for (int i = 0; i < 3; i++) _windows.Add(KitWindows.Centered(root, "Window" + i, new Vector2(700, 700), "title"));
        });
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Back_presses_close_the_newest_registered_windows_one_per_press()
    {
        Open(0);
        Open(1);
        Open(2);

        _stage.Headless.PressBack();
        // The press only starts the closing animation; the root stays active until it ends, so
        // time must pass before Shown is read.
        _stage.Seconds(0.3);
        Assert.Equal([true, true, false], Shown());

        _stage.Headless.PressBack();
        _stage.Seconds(0.3);
        Assert.Equal([true, false, false], Shown());
        Assert.Equal([_windows[0].Window], WindowActivity.Instance!.Windows);
    }

    [Fact]
    public void The_back_key_with_no_window_does_nothing()
    {
        _stage.Headless.PressBack();

        Assert.Empty(WindowActivity.Instance!.Windows);
        Assert.False(_stage.Host.HasQuit);
    }

    [Fact]
    public void Windows_opened_during_the_tutorial_are_never_closed_by_the_back_key()
    {
        // The flag is false only while the window opens and true again at the press, so it is the
        // state at opening that decides.
        _tutorial.IsTutorialCompleted = false;
        Open(0);
        _tutorial.IsTutorialCompleted = true;

        _stage.Headless.PressBack();
        _stage.Seconds(0.3);

        Assert.Equal([true, false, false], Shown());
    }

    [Fact]
    public void A_window_closed_by_its_own_button_leaves_the_list_only_once_closed()
    {
        Open(0);

        _stage.Headless.Click(_windows[0].CloseButton.Node);
        // The click has only started the animation, so the window is still listed.
        Assert.Single(WindowActivity.Instance!.Windows);

        _stage.Seconds(0.3);
        Assert.Empty(WindowActivity.Instance.Windows);
    }

    [Fact]
    public void A_window_opened_twice_is_listed_twice_and_leaves_wholly_when_closed()
    {
        Open(0);
        // Opening an already open window adds a second entry; the single Close below must remove
        // both.
        _windows[0].Window.Open();
        _stage.Seconds(0.3);
        Assert.Equal(2, WindowActivity.Instance!.Windows.Count);

        _windows[0].Window.Close();
        _stage.Seconds(0.3);

        Assert.Empty(WindowActivity.Instance.Windows);
    }

    [Fact]
    public void A_back_press_during_the_close_animation_drops_the_window_and_closes_it_once_more()
    {
        Open(0);
        Open(1);
        _windows[1].Window.Close();
        // A few frames leave the window in mid-close and still the newest entry, so the press goes
        // to it and window 0 stays open.
        _stage.Frames(3);

        _stage.Headless.PressBack();
        Assert.Equal([_windows[0].Window], WindowActivity.Instance!.Windows);

        _stage.Seconds(0.3);
        Assert.Equal([true, false, false], Shown());
    }

    [Fact]
    public void A_window_reports_itself_closed_once_its_animation_has_closed()
    {
        List<Window> closed = [];
        _windows[0].Window.Closed += closed.Add;
        Open(0);

        _windows[0].Window.Close();
        // After 0.2 s the animation is still running; the further 0.1 s takes it past its end.
        _stage.Seconds(0.2);
        Assert.Empty(closed);
        _stage.Seconds(0.1);

        Assert.Equal([_windows[0].Window], closed);
    }

    /// <summary>
    /// Waits out the opening animation, so that callers start from a settled window.
    /// </summary>
    private void Open(int index)
    {
        _windows[index].Window.Open();
        _stage.Seconds(0.3);
    }

    private bool[] Shown() => [.. _windows.Select(w => w.Root.ActiveSelf)];
}
