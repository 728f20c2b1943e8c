/*
 * Moves, scales, turns and re-parents nodes of a small tree and reads the child's world position
 * and scale after nearly every step. The steps build on each other, so their order matters, and a
 * world value kept from an earlier read would show up as a stale result.
 */
using System.Numerics;
using Engine.Hosting;

namespace Engine.Tests.World;

/// <summary>World placement as it stands after every move up the tree, a new parent and a move back, read between them.</summary>
public sealed class TransformTests
{
    [Fact]
    public void World_position_and_scale_follow_every_change_up_the_tree()
    {
        HeadlessHost host = TestHost.Create(scene =>
        {
            Node parent = scene.CreateNode("Parent");
            Node other = scene.CreateNode("Other");
            other.Transform.LocalPosition = new Vector2(100, 0);
            Node child = parent.CreateChild("Child");
            child.Transform.LocalPosition = new Vector2(1, 0);
        });
        Transform parent = host.Get("Parent").Transform;
        Node childNode = host.Get("Parent/Child");
        Transform child = childNode.Transform;

        Assert.Equal(new Vector2(1, 0), child.Position);
        parent.LocalPosition = new Vector2(10, 5);
        Assert.Equal(new Vector2(11, 5), child.Position);
        parent.LocalScale = new Vector2(2, 3);
        // The parent's scale stretches the child's offset: 10 + 2 * 1 = 12, and 5 + 3 * 0 = 5.
        Assert.Equal(new Vector2(12, 5), child.Position);
        Assert.Equal(new Vector2(2, 3), child.LossyScale);
        parent.LocalRotation = 90;
        // The scaled offset (2, 0) turns by 90 degrees to (0, 2), giving (10, 7). Only four
        // decimals are compared because the rotation is not exact in floating point.
        Assert.Equal(10, child.Position.X, 4);
        Assert.Equal(7, child.Position.Y, 4);

        // The new parent takes over the unchanged local position: 100 + 1 = 101, with no scale or
        // rotation left from the old parent.
        childNode.SetParent(host.Get("Other"));
        Assert.Equal(new Vector2(101, 0), child.Position);
        Assert.Equal(Vector2.One, child.LossyScale);
        host.Get("Other").Transform.LocalPosition = new Vector2(100, 0);
        child.LocalPosition = new Vector2(1, 0);
        Assert.Equal(new Vector2(101, 0), child.Position);
    }
}
