using Engine.World;

namespace Engine.Hosting;

/// <summary>A world renderer and its place in tree order, sorted by sorting order first.</summary>
internal readonly record struct WorldEntry(WorldRenderer Renderer, int TreeIndex)
{
    /// <summary>A cached delegate: sorting with it allocates nothing.</summary>
    public static readonly Comparison<WorldEntry> Compare = static (a, b) =>
    {
        int order = a.Renderer.SortingOrder.CompareTo(b.Renderer.SortingOrder);
        return order != 0 ? order : a.TreeIndex.CompareTo(b.TreeIndex);
    };
}
