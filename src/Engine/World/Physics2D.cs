using System.Numerics;
using Engine.Hosting;
using Engine.Scenes;

namespace Engine.World;

/// <summary>The host's world queries: which collider lies under a world point, and which camera is the main one.</summary>
public sealed class Physics2D
{
    private readonly GameHost _host;
    private readonly List<Camera2D> _cameras = [];

    internal Physics2D(GameHost host) => _host = host;

    /// <summary>The first enabled camera (in the order they were enabled).</summary>
    public Camera2D? MainCamera => _cameras.Count > 0 ? _cameras[0] : null;

    /// <summary>
    /// The top enabled collider containing <paramref name="worldPoint"/>: the one whose node draws highest
    /// (sorting order of a renderer on the same node), later in tree order on a tie; null when none.
    /// </summary>
    public Collider2D? OverlapPoint(Vector2 worldPoint)
    {
        Collider2D? best = null;
        int bestOrder = int.MinValue;
        Visit(_host.Scenes.ActiveScene, worldPoint, ref best, ref bestOrder, null);
        Visit(_host.Scenes.PersistentScene, worldPoint, ref best, ref bestOrder, null);
        return best;
    }

    /// <summary>Adds every enabled collider containing <paramref name="worldPoint"/> to <paramref name="results"/>, in tree order.</summary>
    public void OverlapPointAll(Vector2 worldPoint, List<Collider2D> results)
    {
        Collider2D? best = null;
        int bestOrder = int.MinValue;
        Visit(_host.Scenes.ActiveScene, worldPoint, ref best, ref bestOrder, results);
        Visit(_host.Scenes.PersistentScene, worldPoint, ref best, ref bestOrder, results);
    }

    internal void AddCamera(Camera2D camera) => _cameras.Add(camera);

    internal void RemoveCamera(Camera2D camera) => _cameras.Remove(camera);

    private static void Visit(Scene scene, Vector2 point, ref Collider2D? best, ref int bestOrder, List<Collider2D>? all)
    {
        for (int i = 0; i < scene.RootNodes.Count; i++) Visit(scene.RootNodes[i], point, ref best, ref bestOrder, all);
    }

    private static void Visit(Node node, Vector2 point, ref Collider2D? best, ref int bestOrder, List<Collider2D>? all)
    {
        if (!node.IsLive) return;
        IReadOnlyList<Component> components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Collider2D { Enabled: true } collider || !collider.OverlapPoint(point)) continue;
            all?.Add(collider);
            int order = node.GetComponent<WorldRenderer>()?.SortingOrder ?? 0;
            if (order < bestOrder) continue;
            best = collider;
            bestOrder = order;
        }
        for (int i = 0; i < node.Children.Count; i++) Visit(node.Children[i], point, ref best, ref bestOrder, all);
    }
}
