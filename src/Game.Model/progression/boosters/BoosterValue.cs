namespace Game;

/// <summary>A base number times the product of its own booster group (sale prices, research targets).</summary>
public sealed class BoosterValue : IValue<double>
{
    public BoosterValue(double baseValue)
    {
        BaseValue = baseValue;
        Value = baseValue;
        BoosterGroup = new BoosterGroup();
        BoosterGroup.Changed += OnGroupChanged;
    }

    public event Action<double>? ValueChanged;

    public double BaseValue { get; }

    public double Value { get; private set; }

    public BoosterGroup BoosterGroup { get; }

    private void OnGroupChanged(double multiplier)
    {
        Value = BaseValue * multiplier;
        ValueChanged?.Invoke(Value);
    }
}
