/*
 * Keeps a running maximum: it starts from the larger of the stored value and the source's current
 * level, then follows the source's changes upwards only.
 */
namespace Game;

/// <summary>The highest value a level has reached; it survives a prestige.</summary>
public sealed class MaximumLevel : IValue<int>
{
    private int _value;

    public MaximumLevel(IUpgradable source, int storedValue)
    {
        Value = storedValue;
        if (_value < source.Value)
            Value = source.Value;

        source.ValueChanged += OnSourceChanged;
    }

    public event Action<int>? ValueChanged;

    public int Value
    {
        get => _value;
        private set
        {
            _value = value;
            ValueChanged?.Invoke(_value);
        }
    }

    private void OnSourceChanged(int level)
    {
        // With a maximum of 10, falling to 0 and climbing back to 10 raises no event; reaching 11
        // does.
        if (level > _value)
            Value = level;
    }
}
