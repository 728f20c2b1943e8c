/*
 * Checks the pieces that react to a window's moves: the queue, the state switch, the background
 * canvas switcher and the opener button. The queue test uses fakes and needs no stage; the others
 * wire real windows inside a stage callback and then let time run. What matters in each is the
 * moment of the reaction, at the start of a move or at its end.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using MavuLibrary.Tests.Fakes;
using MavuLibrary.UI;

namespace MavuLibrary.Tests.UI.Windows;

public sealed class WindowWiringTests
{
    [Fact]
    public void The_second_queued_window_starts_opening_when_the_first_starts_closing()
    {
        WindowQueue queue = new();
        FakeWindowAnimation first = new(), second = new(), third = new();

        queue.AddWindow(first);
        queue.AddWindow(second);
        queue.AddWindow(third);
        Assert.Equal((1, 0, 0), (first.OpenCalls, second.OpenCalls, third.OpenCalls));

        // FinishClose is not called on the fake, so the queue must move on at the start of closing
        // and not wait for its end.
        first.Close();
        Assert.Same(second, queue.CurrentWindow);
        Assert.Equal(1, second.OpenCalls);

        second.Close();
        third.Close();
        Assert.Null(queue.CurrentWindow);

        // An emptied queue opens a new arrival at once, even a window it has shown before; hence
        // the second Open call.
        queue.AddWindow(first);
        Assert.Equal(2, first.OpenCalls);
    }

    [Fact]
    public void The_state_response_switch_is_on_from_opening_until_closed_and_announces_only_changes()
    {
        Switch? state = null;
        WindowParts? parts = null;
        using KitStage stage = new(root =>
        {
            state = root.CreateChild("State").AddComponent<Switch>();
            parts = KitWindows.Centered(root, "Popup", new Vector2(700, 700), "title");
            parts.Root.AddComponent<WindowStateResponse>().Construct(state);
        });
        // Gives the switch a known starting state before the listener is attached, so this call is
        // not heard.
        state!.SetState(false);
        List<bool> heard = [];
        state.StateChanged += heard.Add;

        parts!.Window.Open();
        // The repeated Open sets a state the switch already has, so it must not add a second true.
        parts.Window.Open();
        stage.Seconds(0.3);
        parts.Window.Close();
        stage.Seconds(0.3);

        Assert.Equal([true, false], heard);
    }

    [Fact]
    public void The_canvas_behind_a_window_stops_drawing_while_the_window_is_fully_open()
    {
        Canvas? background = null;
        WindowParts? parts = null;
        using KitStage stage = new(root =>
        {
            Node screen = root.CreateChild("Background");
            background = screen.AddComponent<Canvas>();
            parts = KitWindows.Centered(root, "Popup", new Vector2(700, 700), "title");
            screen.AddComponent<CanvasWindowSwitcher>().Construct(parts.Window, background);
        });

        parts!.Window.Open();
        stage.Seconds(0.2);
        // The window is still growing at 0.2 s, so the background has to keep drawing around it.
        Assert.True(background!.Enabled);
        stage.Seconds(0.1);
        Assert.False(background.Enabled);

        parts.Window.Close();
        // Read without letting time pass: the canvas must be back as soon as closing starts, since
        // the shrinking window uncovers it.
        Assert.True(background.Enabled);
    }

    [Fact]
    public void An_opener_button_opens_its_window_without_registering_it_for_the_back_key()
    {
        WindowParts? parts = null;
        Button? open = null;
        using KitStage stage = new(root =>
        {
            root.AddComponent<WindowActivity>();
            parts = KitWindows.Instant(root, "Popup", new Vector2(700, 700), "title");
            open = KitControls.Button(root, "Open", "open").Place(new Vector2(0.5f, 0.9f), new Vector2(500, 140));
            Button skipped = KitControls.Button(root, "Skipped", "none").Place(new Vector2(0.5f, 0.1f), new Vector2(500, 140));
            WindowOpener opener = root.AddComponent<WindowOpener>();
            // A node without a window is added first, to show that it does not stop the next pair
            // from being wired.
            opener.Add(root.CreateChild("NotAWindow"), skipped);
            opener.Add(parts.Root, open);
        });

        // The instant kind opens within the click, so no stage time is needed before the checks.
        stage.Headless.Click(open!.Node);

        Assert.True(parts!.Root.ActiveSelf);
        Assert.Empty(WindowActivity.Instance!.Windows);
    }
}
