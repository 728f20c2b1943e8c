namespace Game;

/// <summary>
/// The prestige E earned in this run: every factory that gets its first level adds to it, a lot while P is small
/// and little once P passes a limit that grows by 1.4 with every factory opened.
/// </summary>
public sealed class EarnedPrestige : IValue<double>, IDisposable
{
    private const double _minimumGain = 0.002;
    private const double _standartGain = 0.1;
    private const double _coef = 1.4;
    private const int _largestLimitedFactory = 999;

    private readonly double _prestige;
    private readonly List<FactoryResource> _closedFactories = [];
    private double _limitMultiplier = 1.4;
    private double _value;

    public EarnedPrestige(GameInfo gameInfo)
        : this(gameInfo.Prestige, gameInfo.Factories)
    {
    }

    public EarnedPrestige(Prestige prestige, FactoryResourceCollection factories)
    {
        _prestige = prestige.Value;
        foreach (FactoryResource factory in factories)
        {
            if (factory.Level.Value > 0)
            {
                AddOpenItem();
            }
            else
            {
                factory.Upgraded += AddOpenItem;
                _closedFactories.Add(factory);
            }
        }
    }

    public event Action<double>? ValueChanged;

    public double Value => _value;

    /// <summary>How many factories a run opens before its gains become substantial; 0 beyond 999.</summary>
    public int GetLimitedFactory()
    {
        double limit = _coef;
        for (int i = 1; i <= _largestLimitedFactory; i++)
        {
            limit *= _coef;
            if (_prestige < limit)
                return i;
        }

        return 0;
    }

    public void AddOpenItem()
    {
        _limitMultiplier *= _coef;
        _value += _prestige > _limitMultiplier ? _minimumGain : _standartGain;
        ValueChanged?.Invoke(_value);
    }

    public void AddOpenItem(FactoryResource factory)
    {
        if (factory.Level.Value <= 0)
            return;
        factory.Upgraded -= AddOpenItem;
        _closedFactories.Remove(factory);
        AddOpenItem();
    }

    public void Dispose()
    {
        foreach (FactoryResource factory in _closedFactories)
            factory.Upgraded -= AddOpenItem;
        _closedFactories.Clear();
    }
}
