/*
 * Runs a repeating cycle over the queue: StartTimer picks an entry and sets the countdown, Advance
 * runs it down, and StopTimer buys levels and begins the next round. Events of the queue and of
 * the activity switch start and stop the same cycle. The queue fills itself in its own
 * constructor, before this class subscribes, so Start must be called for entries that are already
 * there.
 */
namespace Game;

/// <summary>
/// The automatic builder: every 3 seconds it picks a factory of the queue and buys as many of its missing levels
/// as the coins allow, at most 25 per step. Frames drive its countdown through <see cref="Advance"/>.
/// </summary>
public sealed class AutoBuildingProcess : IDisposable
{
    private const float _timeProcess = 3;
    private const int _maxUpgradePerTick = 25;

    private readonly AutoBuildingActivity _autoBuildingActivity;
    private readonly ICurrency<double> _coins;
    private readonly Dictionary<FactoryResource, LevelPurchase> _purchases = [];
    private float _remainingSeconds;
    private bool _isCounting;

    public AutoBuildingProcess(GameInfo gameInfo)
        : this(new AutoBuildingQueue(gameInfo), gameInfo.AutoBuilding.AutoBuildingActivity, gameInfo.Currency.Coins)
    {
    }

    public AutoBuildingProcess(AutoBuildingQueue queue, AutoBuildingActivity activity, ICurrency<double> coins)
    {
        AutoBuildingQueue = queue;
        _autoBuildingActivity = activity;
        _coins = coins;
        _autoBuildingActivity.ActivityChanged += OnActivityChanged;
        AutoBuildingQueue.QueueActive += StartTimer;
        AutoBuildingQueue.QueueEmpty += StopTimer;
    }

    public event Action<AutoBuildingFactoryData>? FactorySelected;

    public AutoBuildingQueue AutoBuildingQueue { get; }

    public AutoBuildingFactoryData ActiveFactory { get; private set; }

    /// <summary>Whether a step's countdown is running.</summary>
    public bool IsCounting => _isCounting;

    /// <summary>At scene start a step begins when automatic building is on.</summary>
    public void Start()
    {
        if (_autoBuildingActivity.IsActive)
            StartTimer();
    }

    public void StartTimer()
    {
        if (AutoBuildingQueue.Count == 0)
            return;
        ActiveFactory = AutoBuildingQueue.GetFactory();
        // Replaces a running countdown and drops the time by which a long frame overshot, so the
        // next step waits the full 3 seconds.
        _remainingSeconds = _timeProcess;
        _isCounting = true;
        FactorySelected?.Invoke(ActiveFactory);
    }

    /// <summary>One frame of the countdown.</summary>
    public void Advance(float seconds)
    {
        if (!_isCounting)
            return;
        _remainingSeconds -= seconds;
        if (_remainingSeconds <= 0)
            StopTimer();
    }

    public void Dispose()
    {
        _autoBuildingActivity.ActivityChanged -= OnActivityChanged;
        AutoBuildingQueue.QueueActive -= StartTimer;
        AutoBuildingQueue.QueueEmpty -= StopTimer;
        // The queue is disposed even when it was passed in, so the caller must not go on using it.
        AutoBuildingQueue.Dispose();
    }

    private void StopTimer()
    {
        if (!_isCounting)
            return;
        // Cleared before the purchase, because buying the last missing level can empty the queue,
        // whose QueueEmpty event calls StopTimer again; that inner call then returns at once.
        _isCounting = false;
        OnTimerStopped();
    }

    private void OnTimerStopped()
    {
        // Switching off also arrives here through StopTimer, with IsActive already false, so
        // nothing is bought and no new countdown begins.
        if (!_autoBuildingActivity.IsActive)
            return;
        if (ActiveFactory.Factory != null)
            BuildLevels(ActiveFactory);
        StartTimer();
    }

    private void BuildLevels(AutoBuildingFactoryData entry)
    {
        // Measured when the countdown ends, since target and level may have moved meanwhile.
        // Target 40 at level 10 leaves 30, so 25 are requested now and the rest is left to later
        // steps.
        int missing = entry.AutoBuilding.TargetLevel - entry.Factory.Level.Value;
        if (missing <= 0)
            return;
        PurchaseOf(entry.Factory).TryBuy(Math.Min(missing, _maxUpgradePerTick));
    }

    private LevelPurchase PurchaseOf(FactoryResource factory)
    {
        if (!_purchases.TryGetValue(factory, out LevelPurchase? purchase))
        {
            purchase = new LevelPurchase(factory.PriceUpgrade, _coins, factory.Level);
            _purchases.Add(factory, purchase);
        }
        return purchase;
    }

    private void OnActivityChanged(bool isActive)
    {
        if (isActive)
            StartTimer();
        else
            StopTimer();
    }
}
