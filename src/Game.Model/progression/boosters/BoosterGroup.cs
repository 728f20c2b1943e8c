/*
 * Listens to each added booster, rebuilds the product on its events and announces it to owners
 * such as BoosterValue. Time running out raises nothing by itself, so the cached product holds
 * until the booster is switched off.
 */
namespace Game;

/// <summary>Multiplies the values of its active members; the product is cached and recomputed on member events.</summary>
public sealed class BoosterGroup
{
    private readonly List<IBooster> _boosters = [];

    public event Action<double>? Changed;

    public double Multiplier { get; private set; } = 1;

    public void Add(IBooster booster)
    {
        _boosters.Add(booster);
        booster.ActiveChanged += OnActiveChanged;
        booster.ValueChanged += OnValueChanged;
        MultiplierRecalculate();
    }

    private void OnActiveChanged(bool isActive) => MultiplierRecalculate();

    private void OnValueChanged(double value) => MultiplierRecalculate();

    private void MultiplierRecalculate()
    {
        // Active boosters of 2 and 1.5 beside an inactive 4 give 3; with none active the result is
        // 1.
        double product = 1;
        for (int i = 0; i < _boosters.Count; i++)
        {
            IBooster booster = _boosters[i];
            if (booster.IsActive)
                product *= booster.Value;
        }

        Multiplier = product;
        Changed?.Invoke(product);
    }
}
