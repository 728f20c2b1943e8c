using Engine;
using Engine.Tweening;
using Engine.UI;
using Microsoft.Extensions.Logging;

namespace Game.Initializer;

/// <summary>
/// The start scene's logo: aims for 60 frames a second (unless the player chose a rate), loads the game once, then
/// fades the logo in after half a second and out again (linear, the fade time each way) and loads the game scene. The
/// loading waits until the first frame is on screen, so the window shows at once. A configuration record the game
/// cannot start with stops here, with its message on the screen and in the log.
/// </summary>
public sealed class Logo : Component
{
    public const int GameSceneIndex = 1;
    private const float _delaySeconds = 0.5f;
    private const int _targetFrameRate = 60;

    private GameInfoHolder? _holder;
    private CanvasGroup? _logo;
    private Label? _error;
    private float _fadeSeconds = 0.6f;
    private bool _firstFrameShown;
    private bool _loaded;

    public void Construct(GameInfoHolder holder, CanvasGroup logo, Label error, float fadeSeconds)
    {
        _holder = holder;
        _logo = logo;
        _error = error;
        _fadeSeconds = fadeSeconds;
    }

    protected override void Awake()
    {
        Host.SetDefaultFrameRate(_targetFrameRate);
        _logo!.Alpha = 0;
    }

    protected override void Update()
    {
        if (_loaded) return;
        if (!_firstFrameShown)
        {
            _firstFrameShown = true;
            return;
        }
        _loaded = true;
        if (_holder!.TryLoad(out string? error))
        {
            // the load's garbage (data files, the save's text) goes now, while the logo shows, so that the game
            // scene's build reuses that memory instead of adding to the process's peak
            GC.Collect();
            Fade();
            return;
        }
        string message = $"Smokestack cannot start: {error}";
        Host.Log.LogError(message);
        _holder.Context.StartStop.Stop(message);
        _error!.Text = message;
        _error.Node.SetActive(true);
    }

    private void Fade()
    {
        Sequence fade = Host.Tweens.Sequence(Node);
        fade.AppendInterval(_delaySeconds);
        fade.Append(_logo!.TweenAlpha(1f, _fadeSeconds).SetEase(Ease.Linear));
        fade.Append(_logo!.TweenAlpha(0f, _fadeSeconds).SetEase(Ease.Linear));
        fade.OnComplete(LoadGameScene);
    }

    private void LoadGameScene() => Host.Scenes.LoadSceneAsync(GameSceneIndex);
}
