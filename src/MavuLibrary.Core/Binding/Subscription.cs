namespace MavuLibrary.Common;

/// <summary>
/// A listener's hold on a plain C# event: made from the step that unsubscribes, which disposing runs once. Disposing
/// again, or a subscription never made, does nothing. Keep it in a field and dispose that field.
/// </summary>
public struct Subscription : IDisposable
{
    private Action? _unsubscribe;

    public Subscription(Action unsubscribe) => _unsubscribe = unsubscribe;

    public readonly bool IsActive => _unsubscribe is not null;

    public void Dispose()
    {
        Action? unsubscribe = _unsubscribe;
        _unsubscribe = null;
        unsubscribe?.Invoke();
    }
}
