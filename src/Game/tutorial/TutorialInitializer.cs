using Engine;
using MavuLibrary.UI;

namespace Game.Tutorial;

/// <summary>
/// Runs the guided first upgrade in a new game and marks the tutorial completed when it ends, so that it never
/// returns. A game whose second factory is already bought (or whose first factory needs nothing more) finishes at
/// once. While it runs the block switch is off and the map's ordinary tap handler is switched off.
/// </summary>
public sealed class TutorialInitializer : Component
{
    public const int FirstFactoryId = 1;
    public const int SecondFactoryId = 2;

    private FirstFactoryUpgrade? _firstFactoryUpgrade;
    private Component? _standartTap;
    private TutorialTapResourceMap? _tutorialTap;
    private Switch? _blockSwitch;
    private GameInfo? _gameInfo;

    /// <summary>Scene settings: the guided upgrade, the two tap handlers and the switch that is off while the tutorial runs.</summary>
    public void Construct(FirstFactoryUpgrade firstFactoryUpgrade, Component standartTap, TutorialTapResourceMap tutorialTap, Switch blockSwitch)
    {
        _firstFactoryUpgrade = firstFactoryUpgrade;
        _standartTap = standartTap;
        _tutorialTap = tutorialTap;
        _blockSwitch = blockSwitch;
    }

    public void Construct(GameInfo gameInfo)
    {
        if (gameInfo.StateTutorial.IsTutorialCompleted)
        {
            Node.Destroy();
            return;
        }
        _gameInfo = gameInfo;
        _blockSwitch!.TrySetState(false);
        Begin();
    }

    protected override void OnDestroy()
    {
        if (_firstFactoryUpgrade is not null) _firstFactoryUpgrade.Ended -= Finish;
    }

    private void Begin()
    {
        GameInfo gameInfo = _gameInfo!;
        FactoryResource? first = gameInfo.Factories.GetItem(FirstFactoryId);
        FactoryResource? second = gameInfo.Factories.GetItem(SecondFactoryId);
        bool secondIsClosed = second is null || second.Level.Value == 0;
        if (first is not null && secondIsClosed && _firstFactoryUpgrade!.TryStart(gameInfo.Currency.Coins, first))
        {
            _firstFactoryUpgrade.Ended += Finish;
            return;
        }
        Finish();
    }

    private void Finish()
    {
        _gameInfo!.StateTutorial.CompleteTutorial();
        _firstFactoryUpgrade!.Ended -= Finish;
        _blockSwitch!.TrySetState(true);
        _standartTap!.Enabled = true;
        _tutorialTap!.Node.Destroy();
        Node.Destroy();
    }
}
