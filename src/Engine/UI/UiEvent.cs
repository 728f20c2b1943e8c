namespace Engine.UI;

/// <summary>A list of listeners run in the order they were added; a listener added twice runs twice.</summary>
public sealed class UiEvent
{
    private readonly List<Action> _listeners = [];
    private Action[] _running = [];

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action listener) => _listeners.Add(listener);

    /// <summary>Removes one registration of <paramref name="listener"/>.</summary>
    public void RemoveListener(Action listener) => _listeners.Remove(listener);

    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>
    /// Runs the listeners registered when the call starts; changes made by a listener apply from the next call. A listener
    /// that runs this event again gets a copy of its own, so the outer round still finishes.
    /// </summary>
    public void Invoke()
    {
        int count = _listeners.Count;
        Action[] running = _running.Length >= count ? _running : new Action[count];
        _running = [];
        _listeners.CopyTo(running);
        try
        {
            for (int i = 0; i < count; i++) running[i]();
        }
        finally
        {
            Array.Clear(running, 0, count);
            _running = running;
        }
    }
}
