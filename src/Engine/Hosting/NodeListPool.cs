namespace Engine.Hosting;

/// <summary>
/// Reused copies of node lists, for walks that call into components: an Awake, OnEnable or OnDestroy may move, reorder
/// or add nodes in the list being walked, so the walk goes over a copy and the copies are kept for the next walk.
/// </summary>
internal sealed class NodeListPool
{
    private readonly Stack<List<Node>> _free = new();

    public List<Node> Copy(List<Node> source)
    {
        List<Node> copy = _free.Count > 0 ? _free.Pop() : new List<Node>(source.Count);
        copy.AddRange(source);
        return copy;
    }

    public void Return(List<Node> copy)
    {
        copy.Clear();
        _free.Push(copy);
    }
}
