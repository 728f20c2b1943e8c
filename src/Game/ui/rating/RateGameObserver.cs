using Engine;
using Game.Data;

namespace Game.UI;

/// <summary>
/// Asks for a rating at moments of progress: the first build of one of the listed factories, at most once every
/// 30 minutes (the first time 3 minutes after the scene starts), and never once the game is rated. Each listed
/// factory triggers at most once per scene: its first build.
/// </summary>
public sealed class RateGameObserver : Component
{
    private const double _differenceBetweenQuery = 1800;
    private const double _firstQueryDelay = 180;

    private readonly List<FactoryResource> _watched = [];
    private RateGameWindow? _rateGameWindow;
    private IReadOnlyList<int> _numbers = [];
    private GameInfo? _gameInfo;
    private TimeProvider? _clock;
    private DateTime _lastQuery;

    public void Construct(RateGameWindow rateGameWindow, IReadOnlyList<int> numbers)
    {
        _rateGameWindow = rateGameWindow;
        _numbers = numbers;
    }

    public void Construct(GameInfo gameInfo, TimeProvider clock)
    {
        _gameInfo = gameInfo;
        _clock = clock;
        _lastQuery = Now - TimeSpan.FromSeconds(_differenceBetweenQuery - _firstQueryDelay);
        if (gameInfo.SystemData.IsGameRated) return;
        foreach (FactoryResource factory in gameInfo.Factories)
        {
            if (Contains(_numbers, factory.Id) && factory.MaximumLevel.Value == 0) _watched.Add(factory);
        }
    }

    protected override void OnEnable()
    {
        foreach (FactoryResource factory in _watched) factory.Upgraded += OnUpgraded;
    }

    protected override void OnDisable()
    {
        foreach (FactoryResource factory in _watched) factory.Upgraded -= OnUpgraded;
    }

    private DateTime Now => FileTime.LocalNow(_clock!);

    private static bool Contains(IReadOnlyList<int> numbers, int id)
    {
        for (int i = 0; i < numbers.Count; i++)
        {
            if (numbers[i] == id) return true;
        }
        return false;
    }

    private void OnUpgraded(FactoryResource factory)
    {
        factory.Upgraded -= OnUpgraded;
        _watched.Remove(factory);
        DateTime now = Now;
        if ((now - _lastQuery).TotalSeconds < _differenceBetweenQuery || _gameInfo!.SystemData.IsGameRated) return;
        _lastQuery = now;
        _rateGameWindow!.Window.Open();
    }
}
