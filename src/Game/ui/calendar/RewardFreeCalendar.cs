using Engine;
using Engine.UI;
using Game.Data;
using Game.Purchasing;

namespace Game.UI;

/// <summary>
/// The calendar's collect panel: a press collects the day on display when it is ready, credits its rewards and shows
/// them in the reward window.
/// </summary>
public sealed class RewardFreeCalendar : Component
{
    private FreeCalendarRewardWindow? _rewardWindow;
    private RewardFreeCalendarDisplay? _display;
    private Button? _reciveButton;
    private FreeCalendarCollector? _collector;
    private FreeCalendarConfig? _config;

    /// <summary>The day the panel offers.</summary>
    public FreeCalendarConfig? Config => _config;

    /// <summary>Scene settings: the reward window, the panel's look and the collect button.</summary>
    public void Construct(FreeCalendarRewardWindow rewardWindow, RewardFreeCalendarDisplay display, Button reciveButton)
    {
        _rewardWindow = rewardWindow;
        _display = display;
        _reciveButton = reciveButton;
    }

    public void Construct(GameInfo gameInfo, RewardCalculator rewardCalculator, RewardAccrual rewardAccrual)
    {
        ArgumentNullException.ThrowIfNull(gameInfo);
        _collector = new FreeCalendarCollector(gameInfo.FreeCalendar, rewardCalculator, rewardAccrual);
        DisplayOf().Construct(gameInfo.FreeCalendar);
    }

    public void SetRewardConfig(FreeCalendarConfig configuration)
    {
        ArgumentNullException.ThrowIfNull(configuration);
        _config = configuration;
        DisplayOf().SetReward(configuration);
    }

    public void ReciveReward()
    {
        if (_config is not { } day) return;
        FreeCalendarCollector collector = _collector ?? throw new InvalidOperationException($"RewardFreeCalendar on '{Node.Path}' needs Construct first");
        if (collector.TryCollect(day, out List<SingleOfferData>? credited))
            _rewardWindow!.Open(day.Data.Day, credited);
    }

    protected override void OnEnable() => ButtonOf().OnClick.AddListener(ReciveReward);

    protected override void OnDisable() => ButtonOf().OnClick.RemoveListener(ReciveReward);

    private Button ButtonOf() => _reciveButton ?? throw new InvalidOperationException($"RewardFreeCalendar on '{Node.Path}' needs Construct first");

    private RewardFreeCalendarDisplay DisplayOf() =>
        _display ?? throw new InvalidOperationException($"RewardFreeCalendar on '{Node.Path}' needs Construct first");
}
