using System.Globalization;
using Engine;
using Game.Ads;
using Game.Data;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// Shows what a calendar day gave. A watched video (or the free press once ads are off) credits the same amounts once
/// more and closes the window; closing it otherwise leaves the day credited once.
/// </summary>
public sealed class FreeCalendarRewardWindow : Component
{
    private readonly List<SingleOfferData> _rewards = [];
    private Window? _window;
    private FormattedLocalizationTmp? _day;
    private FreeCalendarRewardItem[] _items = [];
    private IPurchase? _adsActivator;
    private RewardAccrual? _rewardAccrual;

    public Window Window => _window ?? throw NotSetUp();

    /// <summary>The slots, in display order.</summary>
    public IReadOnlyList<FreeCalendarRewardItem> Items => _items;

    /// <summary>Scene settings: the window, the day's heading, the reward slots and the video's reward source.</summary>
    public void Construct(Window window, FormattedLocalizationTmp day, FreeCalendarRewardItem[] items, IPurchase adsActivator)
    {
        _window = window;
        _day = day;
        _items = items;
        _adsActivator = adsActivator;
    }

    public void Construct(RewardAccrual rewardAccrual) => _rewardAccrual = rewardAccrual;

    public void Open(int day, IReadOnlyList<SingleOfferData> rewards)
    {
        ArgumentNullException.ThrowIfNull(rewards);
        (_day ?? throw NotSetUp()).SetValue(day.ToString(CultureInfo.InvariantCulture));
        _rewards.Clear();
        _rewards.AddRange(rewards);
        RewardSlots.Fill(_items, _rewards);
        Window.Open();
    }

    protected override void OnEnable() => (_adsActivator ?? throw NotSetUp()).Purchased += OnPurchased;

    protected override void OnDisable()
    {
        _rewards.Clear();
        _adsActivator!.Purchased -= OnPurchased;
    }

    private void OnPurchased()
    {
        if (_rewards.Count == 0) return;
        (_rewardAccrual ?? throw new InvalidOperationException($"FreeCalendarRewardWindow on '{Node.Path}' needs Construct first")).Accrual(_rewards);
        _rewards.Clear();
        Window.Close();
    }

    private InvalidOperationException NotSetUp() => new($"FreeCalendarRewardWindow on '{Node.Path}' needs Construct first");
}
