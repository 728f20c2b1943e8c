using Engine;
using Engine.UI;
using Game.Data;
using Game.Purchasing;

namespace Game.UI;

/// <summary>
/// The main screen's chest button: hidden when the scene starts, shown once prestige has been reached and the chest
/// has not been taken today, hidden again when it is taken. A press opens the chest window.
/// </summary>
public sealed class FreeOfferChecker : Component
{
    private FreeOfferWindow? _freeOfferWindow;
    private Node? _chestButton;
    private Button? _button;
    private FreeDailyChest? _freeDailyChest;
    private StateTutorial? _stateTutorial;
    private FreeOfferConfig? _freeDailyChestOfferConfig;

    /// <summary>Scene settings: the chest window, the button's node and the button.</summary>
    public void Construct(FreeOfferWindow freeOfferWindow, Node chestButton, Button button)
    {
        _freeOfferWindow = freeOfferWindow;
        _chestButton = chestButton;
        _button = button;
        chestButton.SetActive(false);
    }

    public void Construct(GameInfo gameInfo, FreeOfferConfig freeDailyChestOfferConfig)
    {
        ArgumentNullException.ThrowIfNull(gameInfo);
        ArgumentNullException.ThrowIfNull(freeDailyChestOfferConfig);
        _freeDailyChest = gameInfo.FreeDailyChest;
        _stateTutorial = gameInfo.StateTutorial;
        _freeDailyChestOfferConfig = freeDailyChestOfferConfig;
    }

    protected override void OnEnable()
    {
        ChestOf().Recived += Hide;
        _button!.OnClick.AddListener(OpenWindow);
    }

    protected override void OnDisable()
    {
        ChestOf().Recived -= Hide;
        _button!.OnClick.RemoveListener(OpenWindow);
    }

    protected override void Update()
    {
        if (!_stateTutorial!.IsGotPrestige || _chestButton!.ActiveSelf) return;
        if (ChestOf().IsAvailableToday) _chestButton.SetActive(true);
    }

    private void Hide() => _chestButton!.SetActive(false);

    private void OpenWindow() => _freeOfferWindow!.Open(_freeDailyChestOfferConfig!.Offer);

    private FreeDailyChest ChestOf() => _freeDailyChest ?? throw new InvalidOperationException($"FreeOfferChecker on '{Node.Path}' needs Construct first");
}
