using Engine;
using Engine.UI;

namespace Game.UI.StandIns;

/// <summary>
/// How many levels one press buys: 1, 5, 10, 25, 50, 100 or "max" (10000). A press on the button of its node goes to
/// the next step, wrapping round after "max".
/// </summary>
public sealed class Multiplier : Component, IValue<int>
{
    public const int Max = 10000;

    private static readonly int[] _multilierArray = [1, 5, 10, 25, 50, 100, Max];

    public event Action<int>? ValueChanged;

    public int Index { get; private set; }

    public int Value => _multilierArray[Index];

    public void NextMultiplier()
    {
        Index = (Index + 1) % _multilierArray.Length;
        ValueChanged?.Invoke(Value);
    }

    public void SetIndex(int index)
    {
        index = Math.Clamp(index, 0, _multilierArray.Length - 1);
        if (index == Index) return;
        Index = index;
        ValueChanged?.Invoke(Value);
    }

    protected override void Awake() => GetComponent<Button>()?.OnClick.AddListener(NextMultiplier);
}
