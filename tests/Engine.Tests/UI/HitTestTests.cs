/*
 * Sends taps, drags, wheel turns and pointer moves through a headless host to check which
 * interface element receives them. HostWithButton builds the common scene, one button whose clicks
 * are written to a list, and the scroll tests build their own viewport and content. The tests then
 * act on a node or a screen point and look at the click list, the pointer-over-UI answer or the
 * scroll offset. A button must click only when press and release both reach it, and a scroll view
 * must keep its offset between 0 and MaxOffset.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class HitTestTests
{
    /// <summary>
    /// The extra step runs after the button is added, so panels it puts on the canvas are later
    /// siblings and lie on top. The returned list is the one the listener writes to, so it goes on
    /// filling after this method returns.
    /// </summary>
    private static (HeadlessHost Host, Button Button, List<string> Clicks) HostWithButton(Action<Node>? extra = null)
    {
        List<string> clicks = [];
        Button? button = null;
        HeadlessHost host = TestHost.Create(scene =>
        {
            Node canvas = TestHost.Canvas(scene);
            Node node = TestHost.Panel(canvas, "Button", new Vector2(100, 100), new Vector2(200, 80));
            button = node.AddComponent<Button>();
            button.OnClick.AddListener(() => clicks.Add("clicked"));
            extra?.Invoke(canvas);
        });
        host.RunFrame();
        return (host, button!, clicks);
    }

    [Fact]
    public void A_click_at_the_centre_of_a_button_fires_it_once()
    {
        (HeadlessHost host, Button button, List<string> clicks) = HostWithButton();

        host.Click(button.Node);

        Assert.Equal(["clicked"], clicks);
    }

    [Theory]
    [InlineData("covered")]
    [InlineData("not interactable")]
    [InlineData("group not interactable")]
    [InlineData("group blocks no raycasts")]
    [InlineData("canvas disabled")]
    public void A_button_that_cannot_be_reached_does_not_click(string situation)
    {
        (HeadlessHost host, Button button, List<string> clicks) = HostWithButton(canvas =>
        {
            // The cover spans 540×600 from the corner and so hides the button's whole area, 100 to
            // 300 by 100 to 180.
            if (situation == "covered") TestHost.Panel(canvas, "Cover", Vector2.Zero, new Vector2(540, 600));
        });
        // The group is added in all five situations, so only the switch or the cover makes the
        // difference.
        CanvasGroup group = button.Node.AddComponent<CanvasGroup>();
        // Read before the situation is applied, and tapped below as a plain point, so the tap
        // lands on the same spot in all cases.
        Vector2 centre = host.CentreOf(button.Node);
        switch (situation)
        {
            case "not interactable": button.Interactable = false; break;
            case "group not interactable": group.Interactable = false; break;
            case "group blocks no raycasts": group.BlocksRaycasts = false; break;
            case "canvas disabled": host.Get("Canvas").GetComponent<Canvas>()!.Enabled = false; break;
        }
        host.RunFrame();

        host.Tap(centre);

        Assert.Empty(clicks);
    }

    [Fact]
    public void Press_on_a_button_and_release_elsewhere_does_not_click()
    {
        (HeadlessHost host, Button button, List<string> clicks) = HostWithButton();
        Vector2 centre = host.CentreOf(button.Node);

        // The drag starts on the button and ends at (500, 1000), far outside it, so a press alone
        // must not count as a click.
        host.Drag(centre, new Vector2(500, 1000), frames: 3);

        Assert.Empty(clicks);
    }

    /// <summary>
    /// Decoration is a visible image with its raycast target off, so a pointer over it does not
    /// count as over the interface. The point (400, 1200) lies on the bare canvas, which does not
    /// count either.
    /// </summary>
    [Fact]
    public void Pointer_over_ui_is_true_only_over_raycast_targets()
    {
        (HeadlessHost host, Button button, _) = HostWithButton(canvas =>
            TestHost.Panel(canvas, "Decoration", new Vector2(0, 400), new Vector2(100, 100), raycast: false));

        host.MoveTo(button.Node);
        Assert.True(host.Host.EventSystem.IsPointerOverUI());
        host.MoveTo(host.Get("Canvas/Decoration"));
        Assert.False(host.Host.EventSystem.IsPointerOverUI());
        host.Tap(new Vector2(400, 1200));
        Assert.False(host.Host.EventSystem.IsPointerOverUI());
    }

    [Fact]
    public void Dragging_a_scroll_view_moves_its_content_and_does_not_click_the_button_under_the_finger()
    {
        List<string> clicks = [];
        ScrollView? scroll = null;
        HeadlessHost host = TestHost.Create(scene =>
        {
            Node canvas = TestHost.Canvas(scene);
            Node viewport = TestHost.Panel(canvas, "Viewport", Vector2.Zero, new Vector2(540, 600));
            viewport.AddComponent<Mask>();
            scroll = viewport.AddComponent<ScrollView>();
            Node content = viewport.CreateChild("Content");
            // The content is pinned to the top edge at full width with its pivot in the top left
            // corner, so it grows downwards as the layout sets its height.
            content.RectTransform.AnchorMin = Vector2.Zero;
            content.RectTransform.AnchorMax = new Vector2(1, 0);
            content.RectTransform.Pivot = Vector2.Zero;
            VerticalLayout layout = content.AddComponent<VerticalLayout>();
            layout.FitContentHeight = true;
            layout.Spacing = 10;
            for (int i = 0; i < 20; i++)
            {
                Node row = TestHost.Panel(content, "Row" + i, Vector2.Zero, new Vector2(540, 90));
                // A for loop has one variable that all its lambdas share; without this copy the
                // listeners would all report row 20.
                int index = i;
                row.AddComponent<Button>().OnClick.AddListener(() => clicks.Add("row " + index));
            }
            scroll.Content = content.RectTransform;
        });
        host.RunFrame();
        // 20 rows of 90 and 19 gaps of 10 make 1990.
        Assert.Equal(20 * 90 + 19 * 10, scroll!.Content!.Size.Y, 3);

        // The finger moves up by 300, so the content must move at least that far. The 120 frames
        // give any movement after the release time to end before the offset is read.
        host.Drag(new Vector2(270, 500), new Vector2(270, 200), frames: 6);
        host.RunFrames(120);

        Assert.Empty(clicks);
        Assert.True(scroll.Offset >= 300, $"offset {scroll.Offset}");
        Assert.True(scroll.Offset <= scroll.MaxOffset);
        // A row and its gap take 100, so offset / 100 is the row at the top edge, and two rows
        // further on is well inside the view. With an offset of 300 this is row 5, shown from y
        // 200 to 290.
        int visible = (int)(scroll.Offset / 100) + 2;
        host.Click(host.Get("Canvas/Viewport/Content/Row" + visible));
        Assert.Equal(["row " + visible], clicks);
    }

    [Fact]
    public void The_wheel_scrolls_and_the_offset_is_clamped_to_the_content()
    {
        ScrollView? scroll = null;
        HeadlessHost host = TestHost.Create(scene =>
        {
            Node canvas = TestHost.Canvas(scene);
            Node viewport = TestHost.Panel(canvas, "Viewport", Vector2.Zero, new Vector2(540, 600));
            scroll = viewport.AddComponent<ScrollView>();
            Node content = viewport.CreateChild("Content");
            content.RectTransform.SetAnchor(Vector2.Zero, new Vector2(540, 1000));
            scroll.Content = content.RectTransform;
        });
        host.MoveTo(scroll!.Node);

        // Two notches scroll 240, so one is worth 120. Ten more would reach 1440, but content of
        // 1000 in a view of 600 leaves only 400 to scroll; turning back ten notches stops at 0.
        host.Wheel(-2);
        Assert.Equal(240, scroll.Offset, 3);
        host.Wheel(-10);
        Assert.Equal(400, scroll.Offset, 3);
        Assert.Equal(1, scroll.NormalizedPosition, 3);
        host.Wheel(10);
        Assert.Equal(0, scroll.Offset, 3);
    }
}
