using System.Globalization;
using Engine;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;
using Timer = MavuLibrary.UI.Timer;

namespace Game.UI;

/// <summary>
/// The lock of the prestige buttons: until enough factories of this run are open it shows how many are, then the
/// buttons. Whenever it is shown it counts down to the time the last prestige allows the next.
/// </summary>
public sealed class ClosedObtainPrestige : Component
{
    private Node? _closePanel;
    private Node? _buttonsPanel;
    private Node? _gemsButtonPanel;
    private Timer? _timerPrestige;
    private FormattedLocalizationTmp? _countOpenedFactory;
    private Prestige? _prestige;
    private PrestigeLock? _lock;

    private PrestigeLock Lock => _lock ?? throw new InvalidOperationException($"ClosedObtainPrestige on '{Node.Path}' needs Construct first");

    public void Construct(GameInfo gameInfo, EarnedPrestige earnedPrestige, FactoryResourceCollection factories)
    {
        _lock?.Dispose();
        _prestige = gameInfo.Prestige;
        _lock = new PrestigeLock(earnedPrestige, factories);
    }

    /// <summary>Scene settings: the locked panel, the two button panels, the countdown and the open-factory count.</summary>
    public void Construct(Node closePanel, Node buttonsPanel, Node gemsButtonPanel, Timer timerPrestige, FormattedLocalizationTmp countOpenedFactory)
    {
        _closePanel = closePanel;
        _buttonsPanel = buttonsPanel;
        _gemsButtonPanel = gemsButtonPanel;
        _timerPrestige = timerPrestige;
        _countOpenedFactory = countOpenedFactory;
    }

    protected override void OnEnable()
    {
        Lock.Changed += OnLockChanged;
        Render(Lock);
        _timerPrestige!.StartTimer(_prestige!.DateNextReceive);
    }

    protected override void OnDisable() => Lock.Changed -= OnLockChanged;

    protected override void OnDestroy() => _lock?.Dispose();

    private void OnLockChanged(PrestigeLock prestigeLock) => Render(prestigeLock);

    private void Render(PrestigeLock prestigeLock)
    {
        bool unlocked = prestigeLock.IsUnlocked;
        _buttonsPanel!.SetActive(unlocked);
        _gemsButtonPanel!.SetActive(unlocked);
        _closePanel!.SetActive(!unlocked);
        _countOpenedFactory!.SetValue(string.Format(CultureInfo.InvariantCulture, "{0}/{1}", prestigeLock.Current, prestigeLock.Target));
    }
}
