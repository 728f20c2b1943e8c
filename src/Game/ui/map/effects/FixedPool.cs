namespace Game.UI;

/// <summary>
/// A fixed number of slots of a plain struct, made once: taking a slot reuses a released one, and when every slot is
/// in use the oldest taken is reused, so effects never allocate and never grow past their budget.
/// </summary>
public sealed class FixedPool<T> where T : struct
{
    private readonly T[] _items;
    private readonly bool[] _live;
    private readonly long[] _takenAt;
    private long _taken;

    public FixedPool(int capacity)
    {
        if (capacity <= 0) throw new ArgumentOutOfRangeException(nameof(capacity), capacity, "a pool needs at least one slot");
        _items = new T[capacity];
        _live = new bool[capacity];
        _takenAt = new long[capacity];
    }

    public int Capacity => _items.Length;

    /// <summary>Slots in use.</summary>
    public int Count { get; private set; }

    public bool IsLive(int index) => _live[index];

    public ref T this[int index] => ref _items[index];

    /// <summary>A slot for a new item, cleared: a free one, else the one taken longest ago.</summary>
    public ref T Take()
    {
        int slot = -1;
        long oldest = long.MaxValue;
        for (int i = 0; i < _items.Length; i++)
        {
            if (!_live[i])
            {
                slot = i;
                break;
            }
            if (_takenAt[i] < oldest) (oldest, slot) = (_takenAt[i], i);
        }
        if (!_live[slot]) Count++;
        _live[slot] = true;
        _takenAt[slot] = ++_taken;
        _items[slot] = default;
        return ref _items[slot];
    }

    public void Release(int index)
    {
        if (!_live[index]) return;
        _live[index] = false;
        Count--;
    }

    public void Clear()
    {
        Array.Clear(_live);
        Count = 0;
    }
}
