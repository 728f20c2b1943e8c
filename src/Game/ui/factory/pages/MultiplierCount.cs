using MavuLibrary.UI;

namespace Game.UI;

/// <summary>The kit's multiplier button as the model's multi-level price reads its count.</summary>
public sealed class MultiplierCount(Multiplier multiplier) : IValue<int>
{
    public event Action<int> ValueChanged
    {
        add => multiplier.ValueChanged += value;
        remove => multiplier.ValueChanged -= value;
    }

    public int Value => multiplier.Value;
}
