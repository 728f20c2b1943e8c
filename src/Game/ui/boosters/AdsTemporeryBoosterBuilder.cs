using Engine;
using Game.Ads;
using Game.Data;
using Timer = MavuLibrary.UI.Timer;

namespace Game.UI;

/// <summary>
/// One timed booster on the main screen: every paid reward of its source adds <see cref="Minutes"/> to the booster,
/// and the countdown runs toward the booster's end while it is active.
/// </summary>
public sealed class AdsTemporeryBoosterBuilder : Component
{
    private Timer? _timer;
    private IPurchase? _adsActivator;
    private TemporeryBooster? _booster;
    private AdsBoosterTime? _reward;

    public BoosterType Type { get; private set; }

    /// <summary>Minutes added per paid reward.</summary>
    public int Minutes { get; private set; }

    public TemporeryBooster Booster => _booster ?? throw new InvalidOperationException($"AdsTemporeryBoosterBuilder on '{Node.Path}' needs Construct first");

    public void Construct(BoosterType type, int minutes, Timer timer, IPurchase adsActivator)
    {
        Type = type;
        Minutes = minutes;
        _timer = timer;
        _adsActivator = adsActivator;
    }

    public void Construct(BoosterCollection boosters) => _booster = boosters.GetItem(Type);

    protected override void Awake() => _reward = new AdsBoosterTime(_adsActivator!, Booster, Minutes);

    protected override void OnEnable()
    {
        if (Booster.IsActive) _timer!.StartTimer(Booster.EndTime);
        Booster.ActiveChanged += OnActiveChanged;
    }

    protected override void OnDisable() => Booster.ActiveChanged -= OnActiveChanged;

    protected override void OnDestroy() => _reward?.Dispose();

    private void OnActiveChanged(bool isActive)
    {
        if (isActive) _timer!.StartTimer(Booster.EndTime);
        else _timer!.Stop();
    }
}
