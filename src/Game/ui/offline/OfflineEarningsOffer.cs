using Engine;
using Game.Purchasing;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// Decides when the offline-earnings window opens: at start, for the time since the last save of a game that was
/// closed (not reloaded by a prestige) after the tutorial; and after every return from the background, for the
/// pause. Less than two minutes away opens nothing. As a member of the start-up queue it reports when it is done.
/// </summary>
public sealed class OfflineEarningsOffer : Component, IOfferMaker
{
    private OfflineEarningsWindow? _offlineEarningsWindow;
    private PauseGame? _pauseGame;
    private GameInfo? _gameInfo;
    private OfflineEarningsCalculator? _calculator;
    private bool _isListeningForClose;

    public event Action? Closed;

    /// <summary>Raised with every absence the window is opened for, before it opens.</summary>
    public event Action<OfflineAbsence>? Offered;

    public void Construct(GameInfo gameInfo, RewardCalculator rewardCalculator)
    {
        _gameInfo = gameInfo;
        _calculator = new OfflineEarningsCalculator(gameInfo, rewardCalculator, gameInfo.Clock);
    }

    /// <summary>Scene settings: the window, and the component that reports the end of a pause.</summary>
    public void Construct(OfflineEarningsWindow offlineEarningsWindow, PauseGame pauseGame)
    {
        _offlineEarningsWindow = offlineEarningsWindow;
        _pauseGame = pauseGame;
    }

    public bool TryMakeOffer() => true;

    public void Open()
    {
        GameInfo gameInfo = GameInfoOf();
        if (OfflineEarningsCalculator.CanOfferAtStart(gameInfo.SystemData, gameInfo.Session, gameInfo.StateTutorial))
            TryOpenWindow(gameInfo.SystemData.DateSaved);
        else
            Closed?.Invoke();
    }

    /// <summary>Opens the window for the time since a file time, or reports at once that there is nothing to show.</summary>
    public void TryOpenWindow(long time)
    {
        if (!CalculatorOf().TryCalculate(time, out OfflineAbsence absence))
        {
            Closed?.Invoke();
            return;
        }
        Show(absence);
    }

    public void OnPauseEnded(double seconds)
    {
        if (CalculatorOf().TryCalculateAfterPause(seconds, out OfflineAbsence absence))
            Show(absence);
    }

    protected override void OnEnable() => PauseOf().PauseEnded += OnPauseEnded;

    protected override void OnDisable() => PauseOf().PauseEnded -= OnPauseEnded;

    private void Show(OfflineAbsence absence)
    {
        OfflineEarningsWindow window = _offlineEarningsWindow!;
        if (!_isListeningForClose)
        {
            _isListeningForClose = true;
            window.Window.Closed += OnWindowClosed;
        }
        Offered?.Invoke(absence);
        window.Open(absence.Minutes, absence.Reward);
    }

    private void OnWindowClosed(Window window)
    {
        window.Closed -= OnWindowClosed;
        _isListeningForClose = false;
        Closed?.Invoke();
    }

    private GameInfo GameInfoOf() => _gameInfo ?? throw new InvalidOperationException($"OfflineEarningsOffer on '{Node.Path}' needs Construct first");

    private OfflineEarningsCalculator CalculatorOf() =>
        _calculator ?? throw new InvalidOperationException($"OfflineEarningsOffer on '{Node.Path}' needs Construct first");

    private PauseGame PauseOf() => _pauseGame ?? throw new InvalidOperationException($"OfflineEarningsOffer on '{Node.Path}' needs a pause component");
}
