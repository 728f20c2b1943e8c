using Engine;

namespace Game.UI;

/// <summary>Draws a factory's production progress on the map as a ring that closes with the cycle.</summary>
public sealed class ResourceFactoryProgressDisplay : Component
{
    private WorldRing? _renderer;
    private ProductionProgress? _productionProgress;

    public void Construct(WorldRing ring) => _renderer = ring;

    public void Construct(ProductionProgress progress)
    {
        if (_productionProgress is not null) _productionProgress.ProgressChanged -= OnProgressChanged;
        _productionProgress = progress;
        _productionProgress.ProgressChanged += OnProgressChanged;
    }

    protected override void OnDestroy()
    {
        if (_productionProgress is not null) _productionProgress.ProgressChanged -= OnProgressChanged;
    }

    private void OnProgressChanged(float fraction) => _renderer!.Progress = fraction;
}
