using Engine;

namespace Game.Initializer;

/// <summary>Adds every frame's seconds to the production cycle of every factory, in factory order.</summary>
public sealed class ProductionTimer : Component
{
    private ProductionTick? _tick;

    public void Init(FactoryResourceCollection factories) => _tick = new ProductionTick(factories);

    protected override void Update() => _tick?.Advance(Time.DeltaTime);
}
