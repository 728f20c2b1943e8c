/*
 * Drives the panel group through its states with two kinds of input: presses, sent through
 * TryOpenWindow, and the fakes' FinishOpen and FinishClose, which report that a move has ended. No
 * time passes here, so a test must call the matching Finish method before it can expect Open or
 * Close. The constructor builds a stage and a group for each test, and Dispose takes the stage
 * down.
 */
using MavuLibrary.Tests.Fakes;
using MavuLibrary.UI;

namespace MavuLibrary.Tests.UI.Windows;

public sealed class ToggleRetractableWindowsTests : IDisposable
{
    private readonly FakeWindowAnimation _a = new();
    private readonly FakeWindowAnimation _b = new();
    private readonly FakeWindowAnimation _c = new();
    private readonly ToggleRetractableWindows _group;
    private readonly KitStage _stage;

    public ToggleRetractableWindowsTests()
    {
        // The group is caught inside the stage's callback, which has to run before the KitStage
        // constructor returns, or the field below would hold null.
        ToggleRetractableWindows? group = null;
        _stage = new KitStage(root => group = root.AddComponent<ToggleRetractableWindows>());
        _group = group!;
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Pressing_a_panel_opens_it_and_pressing_again_closes_it()
    {
        _group.TryOpenWindow(_a);
        Assert.Equal(StatusWindowMoveType.Opening, _group.Status);
        _a.FinishOpen();
        Assert.Equal(StatusWindowMoveType.Open, _group.Status);

        _group.TryOpenWindow(_a);
        Assert.Equal(StatusWindowMoveType.Closing, _group.Status);
        _a.FinishClose();

        Assert.Equal(StatusWindowMoveType.Close, _group.Status);
        Assert.Equal((1, 1), (_a.OpenCalls, _a.CloseCalls));
    }

    [Fact]
    public void Pressing_another_panel_closes_the_active_one_and_opens_the_other_once_it_is_in()
    {
        _group.TryOpenWindow(_a);
        _a.FinishOpen();

        _group.TryOpenWindow(_b);
        Assert.Equal((StatusWindowMoveType.Closing, 0), (_group.Status, _b.OpenCalls));
        // Pressing the waiting panel again sends no second Close to _a.
        _group.TryOpenWindow(_b);
        Assert.Equal(1, _a.CloseCalls);

        _a.FinishClose();
        Assert.Equal((StatusWindowMoveType.Opening, 1), (_group.Status, _b.OpenCalls));
        Assert.Same(_b, _group.ActiveWindow);
        _b.FinishOpen();
        Assert.Equal(StatusWindowMoveType.Open, _group.Status);
    }

    [Fact]
    public void Pressing_a_panel_while_it_goes_in_brings_it_out_again()
    {
        _group.TryOpenWindow(_a);
        _a.FinishOpen();
        _group.TryOpenWindow(_a);

        // FinishClose was not called, so _a is still going in; this press reverses it with a
        // second Open.
        _group.TryOpenWindow(_a);

        Assert.Equal((StatusWindowMoveType.Opening, 2), (_group.Status, _a.OpenCalls));
        _a.FinishOpen();
        Assert.Equal(StatusWindowMoveType.Open, _group.Status);
    }

    [Fact]
    public void A_later_press_replaces_the_pending_panel_and_pressing_the_active_one_cancels_it()
    {
        _group.TryOpenWindow(_a);
        _group.TryOpenWindow(_b);
        _group.TryOpenWindow(_c);
        Assert.Same(_c, _group.NextWindow);

        // With _c waiting, this press only clears the wait. With nothing waiting, the same press
        // would close _a, as the last test shows.
        _group.TryOpenWindow(_a);
        Assert.Null(_group.NextWindow);
        Assert.Equal(StatusWindowMoveType.Opening, _group.Status);

        _a.FinishOpen();
        Assert.Equal(StatusWindowMoveType.Open, _group.Status);
        Assert.Equal((0, 0), (_b.OpenCalls, _c.OpenCalls));
    }

    [Fact]
    public void An_opening_panel_pressed_again_closes_and_its_late_opened_report_is_ignored()
    {
        _group.TryOpenWindow(_a);
        _group.TryOpenWindow(_a);

        // Accepting this late report would turn the status from Closing to Open.
        _a.FinishOpen();

        Assert.Equal(StatusWindowMoveType.Closing, _group.Status);
    }
}
