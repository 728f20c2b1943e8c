using Engine;
using Engine.UI;
using MavuLibrary.Common;

namespace MavuLibrary.UI;

/// <summary>
/// The buy amount of the upgrade buttons: each press of its button steps through x1, x5, x10, x25, x50, x100 and
/// max (10000), then starts over.
/// </summary>
public sealed class Multiplier : Component, IValue<int>
{
    /// <summary>The amount shown as "max".</summary>
    public const int MaxValue = 10000;

    private static readonly int[] _multilierArray = [1, 5, 10, 25, 50, 100, MaxValue];

    private int _value = _multilierArray[0];

    public event Action<int>? ValueChanged;

    public int Value => _value;

    public int Index { get; private set; }

    public void NextMultiplier()
    {
        Index = (Index + 1) % _multilierArray.Length;
        _value = _multilierArray[Index];
        ValueChanged?.Invoke(_value);
    }

    /// <summary>Selects an entry of the table; an index past the end selects the last.</summary>
    public void SetIndex(int index)
    {
        index = Math.Clamp(index, 0, _multilierArray.Length - 1);
        if (index == Index) return;
        Index = index;
        _value = _multilierArray[index];
        ValueChanged?.Invoke(_value);
    }

    protected override void Awake() => GetComponent<Button>()?.OnClick.AddListener(NextMultiplier);
}
