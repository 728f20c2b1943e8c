namespace MavuLibrary.Common;

/// <summary>
/// The listeners of a busy event, kept as a multicast delegate keeps them (called in the order added, removing takes
/// the last match, each call runs on the listeners as they stood when it began, a listener that raises the event
/// again is served at once) but without allocating once the list has grown to its size: a factory short of inputs
/// listens to their stocks and stops as soon as it can start, many times a minute.
/// </summary>
public sealed class Listeners<T>
{
    private Action<T>[] _items = new Action<T>[4];
    private int _count;
    // one copy of the list per call in progress, for calls raised from inside a listener
    private Action<T>[]?[] _calls = new Action<T>[]?[2];
    private int _depth;

    public int Count => _count;

    public void Add(Action<T>? listener)
    {
        if (listener is null) return;
        if (_count == _items.Length) Array.Resize(ref _items, _count * 2);
        _items[_count++] = listener;
    }

    public void Remove(Action<T>? listener)
    {
        if (listener is null) return;
        for (int i = _count - 1; i >= 0; i--)
        {
            if (!_items[i].Equals(listener)) continue;
            _count--;
            Array.Copy(_items, i + 1, _items, i, _count - i);
            _items[_count] = null!;
            return;
        }
    }

    public void Invoke(T value)
    {
        int count = _count;
        if (count == 0) return;
        if (_depth == _calls.Length) Array.Resize(ref _calls, _depth * 2);
        Action<T>[] call = _calls[_depth] is { } kept && kept.Length >= count ? kept : (_calls[_depth] = new Action<T>[_items.Length]);
        Array.Copy(_items, call, count);
        _depth++;
        try
        {
            for (int i = 0; i < count; i++) call[i](value);
        }
        finally
        {
            _depth--;
            // a listener removed since must not be kept alive by the copy
            Array.Clear(call, 0, count);
        }
    }
}
