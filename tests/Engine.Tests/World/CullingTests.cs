/*
 * Runs a scene with one camera and one square shape through a headless host for a single frame,
 * then counts the rectangle commands in the draw list to tell whether the shape was culled.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Rendering;
using Engine.World;

namespace Engine.Tests.World;

public sealed class CullingTests
{
    /// <summary>
    /// On a 500 by 1000 screen half the height is 10 and half the width 10 * 0.5 = 5. A shape
    /// reaches half its size around its position: x 9 with size 2.2 starts at 7.9 and meets the
    /// edge at 8, y 9 with size 1 starts at 8.5 and misses.
    /// </summary>
    [Theory]
    // the camera at (3, -2) sees x from -2 to 8 and y from -12 to 8
    [InlineData(3, -2, 1, true)]
    [InlineData(20, 0, 1, false)]
    [InlineData(9, 0, 2.2f, true)]
    [InlineData(0, 9, 1, false)]
    [InlineData(-2.6f, -12.6f, 1.4f, true)]
    [InlineData(3, -20, 10, false)]
    public void A_world_shape_is_drawn_only_when_its_bounds_meet_the_screen(float x, float y, float size, bool drawn)
    {
        HeadlessHost host = TestHost.Create(scene =>
        {
            Node camera = scene.CreateNode("Camera");
            camera.AddComponent<Camera2D>().OrthographicSize = 10;
            camera.Transform.LocalPosition = new Vector2(3, -2);
            Node shape = scene.CreateNode("Shape");
            shape.Transform.LocalPosition = new Vector2(x, y);
            shape.AddComponent<WorldShape>().Size = new Vector2(size, size);
        }, new HeadlessHostOptions { ScreenSize = new Vector2(500, 1000) });

        host.RunFrame();

        Assert.Equal(drawn ? 1 : 0, Count(host.DrawList, DrawKind.Rectangle));
    }

    private static int Count(DrawList list, DrawKind kind)
    {
        int count = 0;
        foreach (ref readonly DrawCommand command in list.Commands)
            if (command.Kind == kind) count++;
        return count;
    }
}
