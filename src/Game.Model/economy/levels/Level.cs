namespace Game;

/// <summary>An observable level; every level of the game has the largest int as its maximum.</summary>
public sealed class Level : IUpgradable
{
    public const int DefaultMaxValue = int.MaxValue;

    private int _value;

    public Level(int value, int maxValue = DefaultMaxValue)
    {
        MaxValue = maxValue;
        Value = value;
    }

    public event Action<int>? ValueChanged;

    public int MaxValue { get; }

    public int Value
    {
        get => _value;
        set
        {
            _value = value;
            ValueChanged?.Invoke(_value);
        }
    }

    public void Upgrade(int count) => Value = _value + count;

    public void Worsen(int count) => Value = Math.Max(0, _value - count);

    public bool IsMax() => _value == MaxValue;
}
