using Engine.Scenes;

namespace MavuLibrary.UI;

/// <summary>
/// Loads the game scene behind a progress bar: the engine's progress runs to 0.9 while the scene is built, shown as
/// 0 … 100 %, then the scene is let in.
/// </summary>
public sealed class LoadingWindow : Window
{
    /// <summary>The game scene's build index.</summary>
    public const int GameSceneIndex = 1;

    private const float _builtProgress = 0.9f;

    /// <summary>How close to 0.9 counts as there: the engine's progress is a float sum and may fall a hair short.</summary>
    private const float _tolerance = 0.0001f;

    private LoadingDisplay? _loadingDisplay;
    private SceneLoadOperation? _operation;

    public void Construct(LoadingDisplay loadingDisplay) => _loadingDisplay = loadingDisplay;

    /// <summary>Starts loading the game scene (whatever <paramref name="sceneId"/> says: there is one scene to go to).</summary>
    public void LoadScene(int sceneId)
    {
        _operation = Host.Scenes.LoadSceneAsync(GameSceneIndex);
        _operation.AllowSceneActivation = false;
    }

    protected override void Update()
    {
        if (_operation is null) return;
        bool built = _operation.Progress >= _builtProgress - _tolerance;
        _loadingDisplay?.Render(built ? 1f : _operation.Progress / _builtProgress);
        if (!built) return;
        _operation.AllowSceneActivation = true;
        _operation = null;
    }
}
