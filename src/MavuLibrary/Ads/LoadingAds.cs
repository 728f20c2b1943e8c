using Engine;
using Engine.Tweening;
using Engine.UI;

namespace MavuLibrary.Ads;

/// <summary>
/// The overlay shown while the game waits for an ad: a spinner and a close button that lets the player give up.
/// Sits on a node that stays active; its canvas is the node that is shown and hidden.
/// </summary>
public sealed class LoadingAds : Component
{
    private const float _spinSeconds = 1f;

    private Node? _canvas;
    private Ring? _loadingAnimator;
    private Button? _closeButton;
    private Tween? _idle;

    public event Action? Closed;

    public bool IsOpen => _canvas is { ActiveSelf: true };

    /// <summary>What the scene builder sets: the overlay's canvas, its spinner and its close button.</summary>
    public void Construct(Node canvas, Ring loadingAnimator, Button closeButton)
    {
        _canvas = canvas;
        _loadingAnimator = loadingAnimator;
        _closeButton = closeButton;
    }

    public void Open()
    {
        Canvas.SetActive(true);
        PlayIdle();
    }

    public void Close()
    {
        _idle?.Kill();
        _idle = null;
        Canvas.SetActive(false);
        Closed?.Invoke();
    }

    protected override void Awake()
    {
        if (_closeButton is null) throw new InvalidOperationException($"{nameof(LoadingAds)} on '{Node.Path}' was not constructed");
        _closeButton.OnClick.AddListener(Close);
    }

    protected override void OnDestroy() => _closeButton?.OnClick.RemoveListener(Close);

    private Node Canvas => _canvas ?? throw new InvalidOperationException($"{nameof(LoadingAds)} on '{Node.Path}' was not constructed");

    /// <summary>The spinner's "Idle" animation: the ring fills round and round.</summary>
    private void PlayIdle()
    {
        if (_loadingAnimator is null || _idle is { IsActive: true }) return;
        _loadingAnimator.Progress = 0;
        _idle = _loadingAnimator.TweenProgress(1, _spinSeconds).SetEase(Ease.Linear).SetLoops(-1).SetUnscaled();
    }
}
