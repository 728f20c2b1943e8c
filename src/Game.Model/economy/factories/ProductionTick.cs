namespace Game;

/// <summary>
/// The frame tick of production: adds the frame's seconds to every factory's cycle in factory order.
/// One pass over an array; nothing is allocated per call.
/// </summary>
public sealed class ProductionTick
{
    private readonly ProductionProgress[] _progresses;

    public ProductionTick(FactoryResourceCollection factories)
    {
        _progresses = new ProductionProgress[factories.Count];
        int index = 0;
        foreach (FactoryResource factory in factories)
            _progresses[index++] = factory.ProductionProgress;
    }

    public void Advance(double seconds)
    {
        float frameSeconds = (float)seconds;
        for (int i = 0; i < _progresses.Length; i++)
            _progresses[i].AddTime(frameSeconds);
    }
}
