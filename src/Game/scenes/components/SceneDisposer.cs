using Engine;

namespace Game.Initializer;

/// <summary>Drops the scene's plain objects that listen to the model when the scene unloads, newest first.</summary>
public sealed class SceneDisposer : Component
{
    private IReadOnlyList<IDisposable> _disposables = [];

    public void Construct(IReadOnlyList<IDisposable> disposables) => _disposables = disposables;

    protected override void OnDestroy()
    {
        for (int i = _disposables.Count - 1; i >= 0; i--) _disposables[i].Dispose();
    }
}
