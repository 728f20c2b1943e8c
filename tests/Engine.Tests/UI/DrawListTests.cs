/*
 * Builds small scenes, runs one frame and reads the host's draw list to check what the interface
 * asks the renderer to draw. The tests compare the kind, order, colour, rectangle and angles of
 * the commands, so no pixels are involved. They cover the order of canvases and children, group
 * opacity, mask clips, partly filled images and arcs. List positions matter: an added or reordered
 * command shifts the indexes that the assertions use.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class DrawListTests
{
    [Fact]
    public void Canvases_draw_by_sort_order_and_children_after_parents_with_group_opacity_and_mask_clips()
    {
        HeadlessHost host = TestHost.Create(scene =>
        {
            Node top = TestHost.Canvas(scene);
            top.Name = "Top";
            // The canvas created first gets the higher order, so drawing it last cannot be a
            // result of creation order.
            top.GetComponent<Canvas>()!.SortOrder = 5;
            TestHost.Panel(top, "Popup", Vector2.Zero, new Vector2(10, 10)).GetComponent<Image>()!.Color = new Color32(1, 1, 1);

            Node bottom = TestHost.Canvas(scene);
            bottom.Name = "Bottom";
            Node faded = TestHost.Panel(bottom, "Faded", Vector2.Zero, new Vector2(100, 100));
            faded.GetComponent<Image>()!.Color = new Color32(2, 2, 2);
            faded.AddComponent<CanvasGroup>().Alpha = 0.5f;
            faded.AddComponent<Mask>();
            TestHost.Panel(faded, "Inner", new Vector2(50, 50), new Vector2(100, 100)).GetComponent<Image>()!.Color = new Color32(3, 3, 3);
            TestHost.Panel(bottom, "Hidden", Vector2.Zero, new Vector2(5, 5)).SetActive(false);
        });
        host.RunFrame();

        ReadOnlySpan<DrawCommand> commands = host.DrawList.Commands;
        // The order is Faded, the start of its mask clip, Inner, the end of the clip, then Popup.
        // The inactive Hidden panel adds no command, and neither do the bare canvases.
        Assert.Equal([DrawKind.Rectangle, DrawKind.PushClip, DrawKind.Rectangle, DrawKind.PopClip, DrawKind.Rectangle],
            commands.ToArray().Select(c => c.Kind));
        // Half of 255 is 127.5, which becomes 128. Inner has no group of its own and takes the
        // same opacity from its parent.
        Assert.Equal(new Color32(2, 2, 2, 128), commands[0].Color);
        // The clip is the masked panel's own rectangle; Inner reaches to 150, beyond it, and is
        // cut by the clip rather than by a smaller rectangle.
        Assert.Equal(new Rect(0, 0, 100, 100), commands[1].Rect);
        Assert.Equal(new Color32(3, 3, 3, 128), commands[2].Color);
        Assert.Equal(new Color32(1, 1, 1), commands[4].Color);
    }

    /// <summary>
    /// A quarter of the 100×40 bar is 25 wide or 10 high. From the right end it starts at 100 - 25
    /// = 75. Vertical Start is the bottom edge, and y grows down, so that share starts at 40 - 10 =
    /// 30.
    /// </summary>
    [Theory]
    [InlineData(ImageFillMethod.Horizontal, FillOrigin.Start, 0, 0, 25, 40)]
    [InlineData(ImageFillMethod.Horizontal, FillOrigin.End, 75, 0, 25, 40)]
    [InlineData(ImageFillMethod.Vertical, FillOrigin.Start, 0, 30, 100, 10)]
    [InlineData(ImageFillMethod.Vertical, FillOrigin.End, 0, 0, 100, 10)]
    public void A_filled_image_draws_its_share_from_its_origin(ImageFillMethod method, FillOrigin origin, float x, float y, float width, float height)
    {
        HeadlessHost host = TestHost.Create(scene =>
        {
            Image image = TestHost.Panel(TestHost.Canvas(scene), "Bar", Vector2.Zero, new Vector2(100, 40)).GetComponent<Image>()!;
            image.FillMethod = method;
            image.FillOrigin = origin;
            image.FillAmount = 0.25f;
        });
        host.RunFrame();

        Assert.Equal(new Rect(x, y, width, height), host.DrawList[0].Rect);
    }

    [Fact]
    public void A_radial_fill_and_a_ring_draw_arcs_clockwise_from_the_top()
    {
        HeadlessHost host = TestHost.Create(scene =>
        {
            Node canvas = TestHost.Canvas(scene);
            Image pie = TestHost.Panel(canvas, "Pie", Vector2.Zero, new Vector2(50, 50)).GetComponent<Image>()!;
            pie.FillMethod = ImageFillMethod.Radial360;
            pie.FillAmount = 0.5f;
            Node ringNode = canvas.CreateChild("Ring");
            ringNode.RectTransform.SetAnchor(Vector2.Zero, new Vector2(50, 50));
            Ring ring = ringNode.AddComponent<Ring>();
            ring.Progress = 0.25f;
            ring.Thickness = 4;
        });
        host.RunFrame();

        DrawCommand pie = host.DrawList[0];
        DrawCommand ring = host.DrawList[1];
        // Angles are in degrees from the top: half a fill ends at 180, and a quarter of progress
        // ends at 90. The pie has thickness 0, while the ring passes on its own 4.
        Assert.Equal((DrawKind.Arc, 0f, 180f, 0f), (pie.Kind, pie.StartAngle, pie.EndAngle, pie.Thickness));
        Assert.Equal((DrawKind.Arc, 0f, 90f, 4f), (ring.Kind, ring.StartAngle, ring.EndAngle, ring.Thickness));
    }
}
