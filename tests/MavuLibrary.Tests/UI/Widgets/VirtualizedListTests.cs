/*
 * Checks a scroll list that keeps the visible part of a row only near the view. The constructor
 * fills a list with 40 CountingRow items and lets the layout settle; the tests then scroll, move
 * or destroy rows, and read which rows are rendered. PassCount tells how often the list went over
 * its rows, so the tests can also see that small moves cost no work.
 */
using System.Numerics;
using Engine;
using MavuLibrary.Tests.Fakes;
using MavuLibrary.UI;

namespace MavuLibrary.Tests.UI.Widgets;

public sealed class VirtualizedListTests : IDisposable
{
    private readonly KitStage _stage;
    private readonly ScrollParts _list;
    private readonly List<CountingRow> _rows = [];

    public VirtualizedListTests()
    {
        ScrollParts? list = null;
        _stage = new KitStage(root =>
        {
            Node area = root.CreateChild("Area");
            area.RectTransform.SetAnchor(new Vector2(0.5f, 0.5f), new Vector2(900, 1000));
            list = KitLists.ScrollList(area, "List");
            for (int i = 0; i < 40; i++) _rows.Add(KitLists.Row<CountingRow>(list, "Row" + i));
        });
        _list = list!;
        _stage.Frames(2);
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Only_rows_near_the_view_keep_their_visible_part()
    {
        // Rows are 180 high with 20 between them: 200 a row; the view is 1000 high.
        Assert.Equal(Enumerable.Range(0, 40).Select(i => i <= 5), _rows.Select(r => r.IsRendered));

        // The view now covers 2000 to 3000, and a margin of one row height widens that to 1820 to
        // 3180. Row 9 ends at 2000 and row 15 begins at 3020, so both are kept; row 16 begins at
        // 3220 and is not.
        _list.View.Offset = 2000;

        Assert.Equal(Enumerable.Range(0, 40).Select(i => i >= 9 && i <= 15), _rows.Select(r => r.IsRendered));
        Assert.True(_rows[0].Hidden > 0);
        // Row 0 has left the view, so each time it was shown must be matched by one time it was
        // hidden.
        Assert.Equal(_rows[0].Shown, _rows[0].Hidden);
    }

    [Fact]
    public void A_pass_runs_only_after_twenty_units_of_scrolling()
    {
        int passes = _list.Display.PassCount;

        _list.View.Offset = 19;
        Assert.Equal(passes, _list.Display.PassCount);

        // The distance counts from the last pass, not from the last move: 19 and then 1 more make
        // the 20 that is needed.
        _list.View.Offset = 20;
        Assert.Equal(passes + 1, _list.Display.PassCount);
    }

    [Fact]
    public void A_row_moved_among_its_siblings_is_looked_at_again_at_the_end_of_that_frame()
    {
        int passes = _list.Display.PassCount;

        // The move itself starts no pass; the work waits for the end of the frame. Row 30 takes
        // the first place and pushes row 5 from the sixth to the seventh, beyond the margin.
        _rows[30].SetSiblingIndex(0);
        Assert.Equal(passes, _list.Display.PassCount);
        _stage.Frames(1);

        Assert.Equal(passes + 1, _list.Display.PassCount);
        Assert.True(_rows[30].IsRendered);
        Assert.False(_rows[5].IsRendered);
    }

    [Fact]
    public void A_destroyed_row_leaves_the_list()
    {
        // The list has to drop the row by itself; the test does not take it out of the display.
        _rows[3].Node.Destroy();
        _stage.Frames(1);

        Assert.Equal(39, _list.Display.Items.Count);
        Assert.DoesNotContain(_rows[3], _list.Display.Items);
    }

    [Fact]
    public void The_wheel_and_a_drag_scroll_the_list_and_a_released_drag_glides_on()
    {
        _stage.Headless.MoveTo(_list.Viewport);
        // One notch down moves the list by 120.
        _stage.Headless.Wheel(-1);
        Assert.Equal(120, _list.View.Offset);

        Vector2 centre = _stage.Headless.CentreOf(_list.Viewport);
        // The content follows the pointer, so dragging towards a smaller Y raises the offset.
        _stage.Headless.Drag(centre, centre - new Vector2(0, 200), frames: 5);
        float released = _list.View.Offset;
        Assert.True(released > 120);

        // No input arrives in these frames, so a further rise can only come from the speed left by
        // the drag.
        _stage.Frames(20);
        Assert.True(_list.View.Offset > released);
    }

    private sealed class CountingRow : LayoutItem
    {
        public int Shown { get; private set; }

        public int Hidden { get; private set; }

        protected override void OnRowShown() => Shown++;

        protected override void OnRowHidden() => Hidden++;
    }
}
