/*
 * Holds one pending reward from Open until it is credited, and redraws it when a video or gems
 * multiply it. The purchase handlers do not credit anything themselves: they change the pending
 * reward and close the window, and OnClosing pays out whatever is pending then. Both Construct
 * overloads must run before Open, and the settings one before the component is enabled, because
 * OnEnable subscribes through the settings.
 */
using Engine;
using Engine.UI;
using Game.Ads;
using Game.Data;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// Shows what a time away earned: coins, research points and knowledge points, the time away against the cap. A
/// video doubles the amounts and gems triple them; however the window closes, the amounts on display are credited.
/// </summary>
public sealed class OfflineEarningsWindow : Component
{
    private const double _adMultiplier = 2;
    private const double _gemsMultiplier = 3;
    private const double _secondsPerMinute = 60;
    private const double _secondsPerHour = 3600;

    private OfflineEarningsWindowSettings? _settings;
    private RewardAccrual? _rewardAccrual;
    private OfflineEarnings? _offlineEarnings;
    private OfflineReward _offlineReward;
    /// <summary>
    /// True from Open until Credit; it is what keeps one reward from being credited twice or
    /// multiplied after it was paid.
    /// </summary>
    private bool _hasReward;
    /// <summary>
    /// Kept apart from the pending reward because Open may bring a new reward while the window is
    /// already showing.
    /// </summary>
    private bool _isOpen;

    public Window Window => Settings.Window;

    public void Construct(RewardAccrual rewardAccrual, GameInfo gameInfo)
    {
        _rewardAccrual = rewardAccrual;
        _offlineEarnings = gameInfo.OfflineEarnings;
    }

    public void Construct(OfflineEarningsWindowSettings settings) => _settings = settings;

    /// <summary>
    /// Shows a reward for <paramref name="minutesAway"/> and opens the window. A reward still on display is credited
    /// first, so a second time away never wipes out the first.
    /// </summary>
    public void Open(double minutesAway, OfflineReward offlineReward)
    {
        if (_hasReward) Credit();
        _offlineReward = offlineReward;
        _hasReward = true;
        Render(minutesAway);
        // A window already on screen has its texts replaced by Render and is not opened a second
        // time.
        if (_isOpen) return;
        _isOpen = true;
        Settings.Window.Open();
    }

    protected override void OnEnable()
    {
        Settings.Window.WindowAnimation.Closing += OnClosing;
        Settings.AdsActivator.Purchased += OnAdWatched;
        Settings.BuyButton.Purchased += OnGemsPaid;
    }

    protected override void OnDisable()
    {
        Settings.Window.WindowAnimation.Closing -= OnClosing;
        Settings.AdsActivator.Purchased -= OnAdWatched;
        Settings.BuyButton.Purchased -= OnGemsPaid;
    }

    private OfflineEarningsWindowSettings Settings =>
        _settings ?? throw new InvalidOperationException($"OfflineEarningsWindow on '{Node.Path}' needs Construct first");

    private void Render(double minutesAway)
    {
        OfflineEarningsWindowSettings settings = Settings;
        float capHours = _offlineEarnings!.TimeHours;
        settings.CurrentTime.Text = settings.TimeConvertor.GetStringTime(minutesAway * _secondsPerMinute);
        settings.MaxTime.Text = settings.TimeConvertor.GetStringTime(capHours * _secondsPerHour);
        // Both sides are in minutes: with a cap of 2 hours, 30 minutes away gives 30 / 120 = 0.25,
        // and 180 minutes gives 1.5, which is clamped to a full bar.
        settings.ProgressBar.ResetValue((float)Math.Clamp(minutesAway / (capHours * _secondsPerMinute), 0, 1));
        RenderAmounts();
    }

    private void RenderAmounts()
    {
        OfflineEarningsWindowSettings settings = Settings;
        settings.Coins.Text = _offlineReward.Coins.ToScnString();
        settings.Research.Text = _offlineReward.ResearchPoints.ToScnString();
        settings.Knowledge.Text = _offlineReward.KnowledgePoints.ToScnString();
    }

    private void OnAdWatched() => MultiplyAndClose(_adMultiplier);

    private void OnGemsPaid() => MultiplyAndClose(_gemsMultiplier);

    private void MultiplyAndClose(double factor)
    {
        // A purchase reported after the reward was credited changes nothing.
        if (!_hasReward) return;
        // The product must be stored before Close, since OnClosing credits this field: 100 coins
        // become 200 after a video or 300 after gems.
        _offlineReward = _offlineReward.Multiply(factor);
        RenderAmounts();
        Settings.Window.Close();
    }

    private void OnClosing()
    {
        // Reset when closing starts, so an Open that arrives during the closing animation opens
        // the window again.
        _isOpen = false;
        if (_hasReward) Credit();
    }

    private void Credit()
    {
        // Cleared before the amounts are accrued, so a call that comes back here during accrual
        // finds nothing pending.
        _hasReward = false;
        RewardAccrual accrual = _rewardAccrual
            ?? throw new InvalidOperationException($"OfflineEarningsWindow on '{Node.Path}' needs Construct first");
        accrual.Accrue(RewardType.Coins, _offlineReward.Coins);
        accrual.Accrue(RewardType.ResearchPoints, _offlineReward.ResearchPoints);
        accrual.Accrue(RewardType.KnowledgePoints, _offlineReward.KnowledgePoints);
    }
}
