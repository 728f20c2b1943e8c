/*
 * Checks the world side of the engine: converting points through a Camera2D, finding colliders
 * under a point and drawing WorldShapes. WithCamera builds the shared scene on a 500×1000 screen,
 * and the tests add their own nodes to it through a callback. TapProbe joins the parts as a game
 * component would, turning a pointer press into a world point and then into a collider. The
 * drawing tests run a frame and read the draw list, where world shapes come before the interface.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.World;

namespace Engine.Tests.World;

public sealed class CameraTests
{
    /// <summary>
    /// An orthographic size of 10 is half the height of the view, so 1000 pixels show 20 units, or
    /// 50 pixels per unit. The view is 10 units wide and centred on (3, -2).
    /// </summary>
    private static (HeadlessHost Host, Camera2D Camera) WithCamera(Action<Engine.Scenes.Scene>? more = null)
    {
        HeadlessHost host = TestHost.Create(scene =>
        {
            Node camera = scene.CreateNode("Camera");
            camera.AddComponent<Camera2D>().OrthographicSize = 10;
            camera.Transform.LocalPosition = new Vector2(3, -2);
            more?.Invoke(scene);
        }, new HeadlessHostOptions { ScreenSize = new Vector2(500, 1000) });
        return (host, host.Get("Camera").GetComponent<Camera2D>()!);
    }

    /// <summary>
    /// The screen's top left corner is 250 / 50 = 5 units left of the camera and 500 / 50 = 10
    /// units above it: (3 - 5, -2 + 10) = (-2, 8). World y grows up while screen y grows down.
    /// </summary>
    [Theory]
    [InlineData(250, 500, 3, -2)]
    [InlineData(0, 0, -2, 8)]
    [InlineData(500, 1000, 8, -12)]
    public void Screen_and_world_points_convert_both_ways(float sx, float sy, float wx, float wy)
    {
        (_, Camera2D camera) = WithCamera();

        Assert.Equal(new Vector2(wx, wy), camera.ScreenToWorld(new Vector2(sx, sy)));
        Assert.Equal(new Vector2(sx, sy), camera.WorldToScreen(new Vector2(wx, wy)));
        // The test never assigns a main camera; the scene's only camera must have become it.
        Assert.Same(camera, camera.Host.MainCamera);
    }

    [Fact]
    public void Overlap_point_finds_the_top_collider_and_ignores_inactive_ones()
    {
        (HeadlessHost host, _) = WithCamera(scene =>
        {
            // Low and High both cover (0.5, 0.5), and Low wins through its higher sorting order,
            // despite its name. Hidden would cover both tested points and beat the others with
            // order 99, but it is inactive.
            Node low = scene.CreateNode("Low");
            low.AddComponent<BoxCollider2D>().Size = new Vector2(4, 4);
            low.AddComponent<WorldShape>().SortingOrder = 5;
            Node high = scene.CreateNode("High");
            high.AddComponent<CircleCollider2D>().Radius = 1;
            high.AddComponent<WorldShape>().SortingOrder = 1;
            Node hidden = scene.CreateNode("Hidden");
            hidden.AddComponent<BoxCollider2D>().Size = new Vector2(100, 100);
            hidden.AddComponent<WorldShape>().SortingOrder = 99;
            hidden.SetActive(false);
        });

        Assert.Equal("Low", host.Host.Physics.OverlapPoint(new Vector2(0.5f, 0.5f))?.Node.Name);
        Assert.Null(host.Host.Physics.OverlapPoint(new Vector2(30, 30)));
        host.Get("Low").SetActive(false);
        Assert.Equal("High", host.Host.Physics.OverlapPoint(new Vector2(0.5f, 0.5f))?.Node.Name);
    }

    /// <summary>
    /// Records the name of the collider under a press, or "nothing" when the press hits empty
    /// world. A press over the interface leaves no entry at all, which lets the test tell the two
    /// apart.
    /// </summary>
    private sealed class TapProbe : Component
    {
        public List<string> Hits { get; } = [];

        protected override void Update()
        {
            if (!Input.PointerPressed || Host.EventSystem.IsPointerOverUI()) return;
            // The pointer is in screen units and colliders are in world units, so the point has to
            // go through the camera first. This needs a main camera in the scene.
            Collider2D? hit = Host.Physics.OverlapPoint(Host.MainCamera!.ScreenToWorld(Input.PointerPosition));
            Hits.Add(hit?.Node.Name ?? "nothing");
        }
    }

    [Fact]
    public void Clicking_a_world_node_taps_its_collider_through_the_main_camera_unless_the_interface_covers_it()
    {
        (HeadlessHost host, _) = WithCamera(scene =>
        {
            scene.CreateNode("Probe").AddComponent<TapProbe>();
            Node factory = scene.CreateNode("Factory");
            factory.Transform.LocalPosition = new Vector2(6, 4);
            factory.AddComponent<BoxCollider2D>();
            TestHost.Panel(TestHost.Canvas(scene), "Bar", Vector2.Zero, new Vector2(500, 100));
        });
        TapProbe probe = host.Get("Probe").GetComponent<TapProbe>()!;

        // Factory at (6, 4) appears at (250 + 3 × 50, 500 - 6 × 50) = (400, 200), below the 100
        // high bar. The second tap meets empty world at (3, -10), and the third lands on the bar,
        // so only two entries are expected.
        host.Click(host.Get("Factory"));
        host.Tap(new Vector2(250, 900));
        host.Tap(new Vector2(250, 50));

        Assert.Equal(["Factory", "nothing"], probe.Hits);
    }

    [Fact]
    public void World_shapes_draw_before_the_interface_in_sorting_order()
    {
        (HeadlessHost host, _) = WithCamera(scene =>
        {
            Node front = scene.CreateNode("Front");
            // Front is created first but has the higher order, so Back must be drawn before it.
            // The panel comes third although it has no sorting order.
            front.AddComponent<WorldShape>().SortingOrder = 2;
            Node back = scene.CreateNode("Back");
            back.AddComponent<WorldShape>().Color = new Engine.Mathematics.Color32(1, 2, 3);
            TestHost.Panel(TestHost.Canvas(scene), "Panel", Vector2.Zero, new Vector2(10, 10));
        });
        host.RunFrame();

        ReadOnlySpan<Engine.Rendering.DrawCommand> commands = host.DrawList.Commands;
        Assert.Equal(3, commands.Length);
        Assert.Equal(new Engine.Mathematics.Color32(1, 2, 3), commands[0].Color);
        Assert.Equal(new Engine.Mathematics.Rect(0, 0, 10, 10), commands[2].Rect);
    }

    [Fact]
    public void Each_frame_draws_the_world_as_it_stands_after_shapes_come_go_move_and_change_their_order()
    {
        (HeadlessHost host, _) = WithCamera(scene =>
        {
            Node a = scene.CreateNode("A");
            a.AddComponent<WorldShape>().Color = new Engine.Mathematics.Color32(1, 0, 0);
            Node b = scene.CreateNode("B");
            b.AddComponent<WorldShape>().Color = new Engine.Mathematics.Color32(2, 0, 0);
        });
        WorldShape a = host.Get("A").GetComponent<WorldShape>()!;
        WorldShape b = host.Get("B").GetComponent<WorldShape>()!;
        // Runs a frame and returns the red value of its commands in drawing order. Red serves as a
        // name here: A is 1, B is 2 and C is 3.
        byte[] Drawn()
        {
            host.RunFrame();
            List<byte> reds = [];
            foreach (Engine.Rendering.DrawCommand command in host.DrawList.Commands) reds.Add(command.Color.R);
            return [.. reds];
        }

        // With equal sorting orders the shapes are drawn in the order they were created; raising A
        // to 1 then moves it behind B in the list.
        Assert.Equal([1, 2], Drawn());
        a.SortingOrder = 1;
        Assert.Equal([2, 1], Drawn());
        host.Get("B").SetActive(false);
        Assert.Equal([1], Drawn());
        Node c = host.Scenes.ActiveScene.CreateNode("C");
        c.AddComponent<WorldShape>().Color = new Engine.Mathematics.Color32(3, 0, 0);
        host.Get("B").SetActive(true);
        // B comes before C although it was switched on again after C was added, so its place among
        // equals does not depend on when it became active.
        Assert.Equal([2, 3, 1], Drawn());
        b.Enabled = false;
        // The view reaches only 5 units to either side of x = 3, so C at 1000 is out of sight and
        // gives no command. B is gone as well, because its component is disabled.
        host.Get("C").Transform.LocalPosition = new Vector2(1000, 0);
        Assert.Equal([1], Drawn());
    }
}
