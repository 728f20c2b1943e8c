/*
 * Checks where the layout puts rectangles on the screen, with y growing down from the top left
 * corner. Place does the work for the single-child cases: it builds a fixed parent, lets the
 * caller set up a child, runs one frame and returns the child's ScreenRect. The other tests build
 * their own scene to cover a screen resize and a vertical layout. Expected rectangles are in
 * screen units and compared exactly.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class RectLayoutTests
{
    /// <summary>
    /// The parent covers x 100 to 300 and y 100 to 200, which the expected values build on. A
    /// scaler is added only when a reference size is given; without one, canvas units equal screen
    /// units.
    /// </summary>
    private static Rect Place(Action<RectTransform> setUp, Vector2? screen = null, Vector2? reference = null)
    {
        HeadlessHost host = TestHost.Create(scene =>
        {
            Node canvas = TestHost.Canvas(scene);
            if (reference is Vector2 size) canvas.AddComponent<CanvasScaler>().ReferenceResolution = size;
            Node parent = canvas.CreateChild("Parent");
            parent.RectTransform.SetAnchor(Vector2.Zero, new Vector2(200, 100), new Vector2(100, 100));
            setUp(parent.CreateChild("Child").RectTransform);
        }, new HeadlessHostOptions { ScreenSize = screen ?? new Vector2(540, 1260) });
        host.RunFrame();
        return host.Get("Canvas/Parent/Child").RectTransform.ScreenRect;
    }

    /// <summary>
    /// Centred: x = 100 + (200 - 50) / 2 = 175 and y = 100 + (100 - 20) / 2 = 140. Stretch takes
    /// left, top, right and bottom margins, leaving 200 - 10 - 30 = 160 by 100 - 20 - 40 = 40.
    /// Scaling by half keeps the centre at (200, 150). SetAnchor places the same corner of the
    /// child on the anchor, so the bottom right case starts at 300 - 10 = 290.
    /// </summary>
    public static TheoryData<string, Action<RectTransform>, Rect> Cases => new()
    {
        { "centred fixed size", r => r.SizeDelta = new Vector2(50, 20), new Rect(175, 140, 50, 20) },
        { "top-left corner, moved down", r => r.SetAnchor(Vector2.Zero, new Vector2(10, 10), new Vector2(5, 5)), new Rect(105, 105, 10, 10) },
        { "bottom-right corner", r => r.SetAnchor(Vector2.One, new Vector2(10, 10)), new Rect(290, 190, 10, 10) },
        { "stretched with margins", r => r.Stretch(10, 20, 30, 40), new Rect(110, 120, 160, 40) },
        { "scaled around its pivot", r => { r.SizeDelta = new Vector2(100, 50); r.LocalScale = new Vector2(0.5f); }, new Rect(175, 137.5f, 50, 25) },
        { "top strip", r => { r.AnchorMin = Vector2.Zero; r.AnchorMax = new Vector2(1, 0); r.Pivot = new Vector2(0.5f, 0); r.SizeDelta = new Vector2(0, 30); }, new Rect(100, 100, 200, 30) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Rectangles_are_placed_in_the_parent_with_y_growing_down(string situation, Action<RectTransform> setUp, Rect expected)
    {
        // Assert.True is used so that a failure shows the name of the situation.
        Assert.True(expected == Place(setUp), situation);
    }

    [Fact]
    public void A_canvas_scaler_scales_canvas_units_by_the_screen_height()
    {
        // 1280 / 2560 gives a scale of 0.5, so the parent's corner at 100 lands on 50 and the size
        // of 10 becomes 5.
        Rect rect = Place(r => r.SetAnchor(Vector2.Zero, new Vector2(10, 10)), screen: new Vector2(540, 1280), reference: new Vector2(1080, 2560));

        Assert.Equal(new Rect(50, 50, 5, 5), rect);
    }

    [Fact]
    public void Size_is_known_before_the_first_layout_and_follows_a_screen_resize()
    {
        HeadlessHost host = TestHost.Create(scene => TestHost.Canvas(scene).CreateChild("Full").RectTransform.Stretch());
        RectTransform full = host.Get("Canvas/Full").RectTransform;
        // No frame has run yet, so the size must be worked out when it is asked for, here from the
        // 540×1260 screen.
        Assert.Equal(new Vector2(540, 1260), full.Size);

        host.SetScreenSize(800, 600);
        host.RunFrame();

        Assert.Equal(new Rect(0, 0, 800, 600), full.ScreenRect);
    }

    [Fact]
    public void A_vertical_layout_stacks_active_children_and_fits_its_height()
    {
        HeadlessHost host = TestHost.Create(scene =>
        {
            Node list = TestHost.Canvas(scene).CreateChild("List");
            list.RectTransform.SetAnchor(Vector2.Zero, new Vector2(300, 0));
            VerticalLayout layout = list.AddComponent<VerticalLayout>();
            layout.Spacing = 10;
            // The padding is left, top, right, bottom. Row width is 300 - 5 - 5 = 290, B starts at
            // 20 + 40 + 10 = 70, and the list ends at 70 + 60 + 30 = 160. The hidden child adds
            // neither its 500 nor a gap.
            layout.Padding = new Padding(5, 20, 5, 30);
            layout.FitContentHeight = true;
            foreach ((string name, float height) in new[] { ("A", 40f), ("Hidden", 500f), ("B", 60f) })
            {
                Node child = list.CreateChild(name);
                child.RectTransform.SizeDelta = new Vector2(0, height);
                if (name == "Hidden") child.SetActive(false);
            }
        });
        host.RunFrame();

        Assert.Equal(new Rect(5, 20, 290, 40), host.Get("Canvas/List/A").RectTransform.ScreenRect);
        Assert.Equal(new Rect(5, 70, 290, 60), host.Get("Canvas/List/B").RectTransform.ScreenRect);
        Assert.Equal(160, host.Get("Canvas/List").RectTransform.ScreenRect.Height);
    }
}
