/*
 * Turns an offer into reward lines and pays those same lines out when the video source raises
 * Purchased. Two Construct calls feed it: the settings must arrive before the component is
 * enabled, since OnEnable reads them, and the game's collaborators before the first Open. Open
 * fills the lines and sets the pending offer; OnPurchased credits the lines only while that offer
 * is pending, then clears it. Disabling the component also drops both lines and offer.
 */
using Engine;
using Game.Data;
using Game.Purchasing;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// The daily chest: its picture, title and reward lines with the amounts of the moment it opens. A watched video (or
/// the free press once ads are off) credits the amounts on display, marks the chest as taken today and closes.
/// </summary>
public sealed class FreeOfferWindow : Component
{
    private readonly List<RewardOfferItem> _rewardItems = [];
    private FreeOfferWindowSettings? _settings;
    private FreeDailyChest? _freeDailyChest;
    private RewardCalculator? _rewardCalculator;
    private RewardAccrual? _rewardAccrual;
    /// <summary>
    /// The offer awaiting payment; null means that a Purchased event pays nothing.
    /// </summary>
    private MultiOfferData? _offerData;

    public Window Window => Settings.Window;

    /// <summary>The reward lines on display.</summary>
    public IReadOnlyList<RewardOfferItem> RewardItems => _rewardItems;

    public void Construct(FreeOfferWindowSettings settings) => _settings = settings;

    public void Construct(GameInfo gameInfo, RewardCalculator rewardCalculator, RewardAccrual rewardAccrual)
    {
        ArgumentNullException.ThrowIfNull(gameInfo);
        _freeDailyChest = gameInfo.FreeDailyChest;
        _rewardCalculator = rewardCalculator;
        _rewardAccrual = rewardAccrual;
    }

    public void Open(MultiOfferData offer)
    {
        ArgumentNullException.ThrowIfNull(offer);
        FreeOfferWindowSettings settings = Settings;
        // Fetched before the old lines go, so a missing Construct throws with the display
        // unchanged.
        RewardCalculator calculator = _rewardCalculator ?? throw NotConstructed();
        DestroyLines();
        _offerData = offer;
        RewardIcon.Show(settings.Icon, settings.Icons, offer.Icon);
        settings.Name.SetKey(offer.Name);
        for (int i = 0; i < offer.Content.Count; i++)
        {
            SingleOfferData entry = offer.Content[i];
            // Lines are named from 1: the entry at index 0 becomes "Reward1".
            RewardOfferItem line = settings.LineTemplate(settings.ParentItems, $"Reward{i + 1}");
            line.Construct(entry);
            // The calculator runs once per opening; OnPurchased later reads the stored result from
            // the line instead of calculating again.
            line.SetReward(calculator.GetReward(entry.Type, entry.Count));
            _rewardItems.Add(line);
        }
        settings.Window.Open();
    }

    protected override void OnEnable() => Settings.AdsActivator.Purchased += OnPurchased;

    protected override void OnDisable()
    {
        Settings.AdsActivator.Purchased -= OnPurchased;
        DestroyLines();
        _offerData = null;
    }

    private void OnPurchased()
    {
        if (_offerData is null) return;
        RewardAccrual accrual = _rewardAccrual ?? throw NotConstructed();
        foreach (RewardOfferItem line in _rewardItems) accrual.Accrue(line.Type, line.Reward);
        // Cleared once the lines are credited, so a further Purchased event returns at the check
        // above until Open sets a new offer.
        _offerData = null;
        _freeDailyChest!.Recive();
        Settings.Window.Close();
    }

    private void DestroyLines()
    {
        foreach (RewardOfferItem line in _rewardItems) line.Node.Destroy();
        _rewardItems.Clear();
    }

    private FreeOfferWindowSettings Settings => _settings ?? throw new InvalidOperationException($"FreeOfferWindow on '{Node.Path}' needs Construct first");

    private InvalidOperationException NotConstructed() => new($"FreeOfferWindow on '{Node.Path}' needs Construct first");
}
