/*
 * Tests how the interface and the camera respond to the screen and the pointer: scaling by screen
 * shape, the safe area, the frame rate counter, and dragging and zooming the map. Each stage test
 * builds its nodes in the KitStage callback, then resizes the window, runs frames or sends pointer
 * input, and reads the result from the components. The camera tests also place a button, because
 * input over the interface must not reach the map.
 */
using System.Numerics;
using Engine;
using Engine.Mathematics;
using Engine.UI;
using Engine.World;
using MavuLibrary.Tests.Fakes;
using MavuLibrary.UI;

namespace MavuLibrary.Tests.UI.ScreenFit;

public sealed class ScreenFitTests
{
    /// <summary>
    /// The expected values fit 2.3333 divided by height / width, capped at 1.2. 2560 / 1097.143 is
    /// 2.3333 and gives 1; 3000 / 1000 is 3 and gives 0.7777; 1920 / 1080 would give 1.3125 and is
    /// held at 1.2.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1.2f)]
    [InlineData(1080, 2340, 1.0768f)]
    [InlineData(1097.143f, 2560, 1f)]
    [InlineData(800, 1000, 1.2f)]
    [InlineData(1000, 3000, 0.7777f)]
    public void The_interface_scale_follows_the_screen_shape(float width, float height, float scale) =>
        Assert.Equal(scale, AspectRatioStretching.ScaleFor(height / width), 3);

    [Fact]
    public void A_resized_window_is_refitted_in_the_same_frame_and_the_fitted_root_fills_the_screen()
    {
        using KitStage stage = new(_ => { }, width: 540, height: 1260);
        AspectRatioStretching fit = stage.Root.GetComponent<AspectRatioStretching>()!;
        Assert.Equal(1f, fit.Scale, 3);

        stage.Headless.SetScreenSize(800, 1000);
        // One frame has to be enough for the new fit.
        stage.Frames(1);

        Assert.Equal(1.2f, fit.Scale);
        Rect root = stage.Root.RectTransform.ScreenRect;
        // Rounded to whole pixels, so small float errors from scaling don't fail the comparison.
        Assert.Equal(new Rect(0, 0, 800, 1000), new Rect(MathF.Round(root.X), MathF.Round(root.Y), MathF.Round(root.Width), MathF.Round(root.Height)));
    }

    [Fact]
    public void A_permanent_item_keeps_its_on_screen_height()
    {
        Node? bar = null;
        using KitStage stage = new(root =>
        {
            bar = root.CreateChild("TopBar");
            bar.RectTransform.SetAnchor(new Vector2(0.5f, 0), new Vector2(600, 200));
            root.GetComponent<AspectRatioStretching>()!.AddPermanentItem(bar.RectTransform);
        });
        float before = bar!.RectTransform.ScreenRect.Height;

        stage.Headless.SetScreenSize(1000, 1250);
        stage.Frames(1);

        // The new shape, 1250 / 1000, changes the interface scale from 1 to 1.2. The bar may
        // shrink only with the window height, from 1260 to 1250, so that factor must not show in
        // its size.
        Assert.Equal(before * 1250 / 1260, bar.RectTransform.ScreenRect.Height, 1);
    }

    [Fact]
    public void The_safe_area_rectangle_follows_the_screens_safe_area()
    {
        using KitStage stage = new(_ => { });
        // The area runs from 60 to 60 + 1160 = 1220 on a screen 1260 high, which gives the two
        // anchor fractions below.
        stage.Headless.Window.SafeAreaOverride = new Rect(0, 60, 540, 1160);
        stage.Frames(1);

        Node safe = stage.Root.Parent!;
        Assert.Equal(new Vector2(0, 60f / 1260), safe.RectTransform.AnchorMin);
        Assert.Equal(new Vector2(1, 1220f / 1260), safe.RectTransform.AnchorMax);
    }

    [Fact]
    public void The_frame_rate_average_counts_empty_slots_as_zero_until_the_buffer_is_full()
    {
        FpsCounter? counter = null;
        using KitStage stage = new(root =>
        {
            counter = root.AddComponent<FpsCounter>();
            counter.FramRange = 4;
        });
        // The four slots aren't all filled yet: a single 60 fps frame among them would average 60
        // / 4 = 15.
        int afterLoad = counter!.AverageFps;

        stage.Frames(4);

        Assert.True(afterLoad < 60);
        Assert.Equal(60, counter.AverageFps, tolerance: 1);
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_does_not_move_the_camera_and_the_camera_stays_in_its_square()
    {
        Camera2D? camera = null;
        Button? button = null;
        using KitStage stage = new(root =>
        {
            Node world = root.Scene.CreateNode("Camera");
            camera = world.AddComponent<Camera2D>();
            world.AddComponent<CameraDrag>().Construct(camera, 3);
            button = KitControls.Button(root, "Button", "b").Place(new Vector2(0.5f, 0.9f), new Vector2(500, 200));
        });
        Vector2 onButton = stage.Headless.CentreOf(button!.Node);

        stage.Headless.Drag(onButton, onButton + new Vector2(0, -300));
        Assert.Equal(Vector2.Zero, camera!.Position);

        // Starts away from the button and must move the camera, which shows that the zero above
        // was due to the button.
        stage.Headless.Drag(new Vector2(270, 300), new Vector2(270, 400));
        Assert.True(camera.Position.Y > 0.5f);

        // Far longer than the bounds allow, so the camera stops at a corner of the square of 3: X
        // moves against the drag and Y with it.
        stage.Headless.Drag(new Vector2(100, 100), new Vector2(500, 1200), frames: 20);
        Assert.Equal(new Vector2(-3, 3), camera.Position);
    }

    [Fact]
    public void The_wheel_zooms_the_map_within_limits_but_not_over_the_interface()
    {
        Camera2D? camera = null;
        Button? button = null;
        using KitStage stage = new(root =>
        {
            Node world = root.Scene.CreateNode("Camera");
            camera = world.AddComponent<Camera2D>();
            camera.OrthographicSize = 8;
            world.AddComponent<CameraSize>().Construct(camera, 4, 12);
            button = KitControls.Button(root, "Button", "b").Place(new Vector2(0.5f, 0.9f), new Vector2(500, 200));
        });

        // One notch takes 2.5 off the size, from 8 to 5.5. The second would reach 3 and is held at
        // the lower limit of 4.
        stage.Headless.Wheel(1);
        Assert.Equal(5.5f, camera!.OrthographicSize);
        stage.Headless.Wheel(1);
        Assert.Equal(4f, camera.OrthographicSize);

        stage.Headless.MoveTo(button!.Node);
        // Turned the other way, the wheel would enlarge the view, but over the button the size
        // must stay at 4.
        stage.Headless.Wheel(-1);
        Assert.Equal(4f, camera.OrthographicSize);
    }
}
