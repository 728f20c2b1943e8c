/*
 * Drives a chain of tutorial stages in which each handler removes itself, clears its dialog and
 * pointer, and starts the next stage. TutorialInitializer calls TryStart after Construct has
 * supplied the targets; from then on only taps, upgrades, clicks and coin changes move the chain
 * on. The stages share the pulse, the hint and the index of the shown dialog, so a stage must be
 * cleared before another begins. Destroying the component detaches whichever handler is still
 * waiting.
 */
using Engine;

namespace Game.Tutorial;

/// <summary>
/// The guided first upgrade, stage by stage: tap the first factory, buy its first level, tap production ten times,
/// raise it to level 3, save up 30 coins. Stages the factory's level already covers are skipped. The factory window
/// cannot be closed meanwhile; at the end it closes and <see cref="Ended"/> is raised.
/// </summary>
public sealed class FirstFactoryUpgrade : Component
{
    public const int TargetLevel = 3;
    public const double TargetCoins = 30;
    public const int ProductionClicks = 10;
    /// <summary>
    /// These are zero-based indexes into Targets.Dialogs, while TutorialBuilder numbers its dialogs
    /// from 1: index 0 shows Dialog1.
    /// </summary>
    private const int _firstDialog = 0;
    private const int _secondDialog = 1;
    private const int _thirdDialog = 2;
    private const int _fourthDialog = 3;
    private const int _fiveDialog = 4;

    private readonly TutorialPulse _pulse = new();
    private TutorialTargets? _targets;
    private ICurrency<double>? _coins;
    private FactoryResource? _factory;
    private int _clickCounter;
    private int _shownDialog = -1;

    public event Action? Ended;

    /// <summary>The dialog on screen (0 to 4), or −1.</summary>
    public int ShownDialog => _shownDialog;

    public void Construct(TutorialTargets targets) => _targets = targets;

    /// <summary>Starts the first stage, unless the first factory is at level 3 with 30 coins saved: nothing to teach.</summary>
    public bool TryStart(ICurrency<double> coins, FactoryResource factory)
    {
        // Both conditions must hold to skip the tutorial: a factory at level 3 with 10 coins still
        // starts it and, after the tap, goes straight to saving.
        if (factory.Level.Value >= TargetLevel && coins.Value >= TargetCoins) return false;
        _coins = coins;
        _factory = factory;
        StartFirstPath();
        return true;
    }

    protected override void OnDestroy() => StopListening();

    private TutorialTargets Targets => _targets ?? throw new InvalidOperationException($"FirstFactoryUpgrade on '{Node.Path}' needs Construct first");

    private void StartFirstPath()
    {
        TutorialTargets targets = Targets;
        // The ordinary handler must not answer the same tap. This class does not turn it back on;
        // TutorialInitializer does so when it finishes.
        targets.StandartTap.Enabled = false;
        targets.TutorialTap.OnTap += OnTapFactory;
        targets.TutorialTap.SetTarget(_factory!.Id);
        ShowDialog(_firstDialog);
        Point(targets.FirstResourceFromMap);
    }

    private void OnTapFactory(FactoryResource factory)
    {
        TutorialTargets targets = Targets;
        targets.TutorialTap.OnTap -= OnTapFactory;
        StopPointing();
        // Both ways of closing are taken away before the window opens, and OnCoinsChanged gives
        // them back.
        targets.CloseButtonFactoryWindow.SetActive(false);
        targets.AddCloseButtonFactoryWindow.TrySetState(false);
        HideDialog();
        targets.OpenFactory(factory);
        int level = _factory!.Level.Value;
        // Level 0 goes through all the remaining stages, level 1 or 2 skips the first purchase and
        // the production taps, and level 3 or more leaves only the coins.
        if (level <= 0) StartFirstLevel();
        else if (level < TargetLevel) StartLevelThree();
        else StartCoins();
    }

    private void StartFirstLevel()
    {
        ShowDialog(_secondDialog);
        Point(Targets.UpgradeFactoryButton);
        _factory!.Upgraded += OnFirstLevel;
    }

    private void OnFirstLevel(FactoryResource factory)
    {
        factory.Upgraded -= OnFirstLevel;
        StopPointing();
        HideDialog();
        StartTappingProduction();
    }

    private void StartTappingProduction()
    {
        ShowDialog(_thirdDialog);
        Targets.ResourceIconButton.OnClick.AddListener(OnProductionClick);
        Point(Targets.ResourceIconButton.Node);
    }

    private void OnProductionClick()
    {
        _clickCounter++;
        // The first nine clicks only count; the tenth detaches the listener and moves on.
        if (_clickCounter < ProductionClicks) return;
        Targets.ResourceIconButton.OnClick.RemoveListener(OnProductionClick);
        StopPointing();
        HideDialog();
        StartLevelThree();
    }

    private void StartLevelThree()
    {
        ShowDialog(_fourthDialog);
        _factory!.Upgraded += OnLevelRaised;
        Point(Targets.UpgradeFactoryButton);
    }

    private void OnLevelRaised(FactoryResource factory)
    {
        // An upgrade from 1 to 2 leaves the dialog, the pointer and the handler in place; the one
        // to 3 passes.
        if (factory.Level.Value < TargetLevel) return;
        factory.Upgraded -= OnLevelRaised;
        StopPointing();
        HideDialog();
        StartCoins();
    }

    private void StartCoins()
    {
        ShowDialog(_fiveDialog);
        _coins!.ValueChanged += OnCoinsChanged;
        // The balance may already be high enough, and ValueChanged might then not come, so the
        // current value is checked at once.
        OnCoinsChanged(_coins.Value);
    }

    private void OnCoinsChanged(double coins)
    {
        if (coins < TargetCoins) return;
        _coins!.ValueChanged -= OnCoinsChanged;
        HideDialog();
        TutorialTargets targets = Targets;
        targets.CloseButtonFactoryWindow.SetActive(true);
        targets.AddCloseButtonFactoryWindow.TrySetState(true);
        targets.FactoryWindow.Close();
        // Raised last, because TutorialInitializer answers by destroying the tutorial's nodes.
        Ended?.Invoke();
    }

    private void ShowDialog(int index)
    {
        _shownDialog = index;
        Targets.Dialogs[index].SetActive(true);
    }

    private void HideDialog()
    {
        // With −1 no dialog is shown, so a repeated call does nothing.
        if (_shownDialog >= 0) Targets.Dialogs[_shownDialog].SetActive(false);
        _shownDialog = -1;
    }

    private void Point(Node target)
    {
        _pulse.Start(target);
        Targets.Hint.PointAt(target);
    }

    private void StopPointing()
    {
        _pulse.Stop();
        Targets.Hint.Hide();
    }

    /// <summary>A tutorial torn down half-way (the scene unloads) leaves nothing listening.</summary>
    private void StopListening()
    {
        _pulse.Stop();
        // Reads the field, not the Targets property, which would throw during teardown if
        // Construct never ran. Below, removing an event handler that is not subscribed has no
        // effect, so the current stage need not be known.
        if (_targets is null) return;
        _targets.TutorialTap.OnTap -= OnTapFactory;
        _targets.ResourceIconButton.OnClick.RemoveListener(OnProductionClick);
        if (_factory is not null)
        {
            _factory.Upgraded -= OnFirstLevel;
            _factory.Upgraded -= OnLevelRaised;
        }
        if (_coins is not null) _coins.ValueChanged -= OnCoinsChanged;
    }
}
