namespace Game.UI;

/// <summary>
/// Drops a scene's plain objects that listen to the model, newest first, and forgets them, so that the scene's own
/// clean-up at unload finds nothing left to drop.
/// </summary>
public sealed class SceneModelRelease : IDisposable
{
    private readonly List<IDisposable> _disposables;

    public SceneModelRelease(List<IDisposable> disposables) => _disposables = disposables;

    public void Dispose()
    {
        for (int i = _disposables.Count - 1; i >= 0; i--) _disposables[i].Dispose();
        _disposables.Clear();
    }
}
