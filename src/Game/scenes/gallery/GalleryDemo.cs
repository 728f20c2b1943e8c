using Engine;
using MavuLibrary.UI;
using Timer = MavuLibrary.UI.Timer;

namespace Game.Scenes;

/// <summary>
/// Keeps the gallery moving: restarts the countdown three seconds after it ends, swings the bars every two seconds, loads a pretend scene over and over and drips coins
/// into the demo wallet, so every widget can be watched changing.
/// </summary>
public sealed class GalleryDemo : Component
{
    private const float _barPeriod = 2f;
    private const float _restAfterCountdown = 3f;
    private const float _loadingTime = 5f;
    private static readonly float[] _barValues = [0.2f, 0.65f, 0.9f, 0.4f, 1f, 0.1f];

    private Timer? _countdown;
    private TimeSpan _runLength;
    private ProgressBar[] _bars = [];
    private DoubleCurrency? _wallet;
    private LoadingDisplay? _loading;
    private float _loadingShare;
    private float _sinceBarMove;
    private float _restLeft = _restAfterCountdown;
    private int _barStep;

    public void Construct(Timer countdown, TimeSpan runLength, DoubleCurrency wallet, LoadingDisplay loading, params ProgressBar[] bars)
    {
        _loading = loading;
        _countdown = countdown;
        _runLength = runLength;
        _wallet = wallet;
        _bars = bars;
    }

    protected override void Start()
    {
        _countdown?.StartTimer(_runLength);
        MoveBars();
    }

    protected override void Update()
    {
        if (_countdown is { IsActive: false })
        {
            _restLeft -= Time.DeltaTime;
            if (_restLeft <= 0)
            {
                _restLeft = _restAfterCountdown;
                _countdown.StartTimer(_runLength);
            }
        }
        _loadingShare = (_loadingShare + Time.DeltaTime / _loadingTime) % 1f;
        _loading?.Render(_loadingShare);
        _sinceBarMove += Time.DeltaTime;
        if (_sinceBarMove < _barPeriod) return;
        _sinceBarMove = 0;
        MoveBars();
        _wallet?.Add(37);
    }

    private void MoveBars()
    {
        for (int i = 0; i < _bars.Length; i++) _bars[i].SetValue(_barValues[(_barStep + i) % _barValues.Length]);
        _barStep++;
    }
}
