namespace MavuLibrary.Common;

/// <summary>
/// A listener's hold on an <see cref="IValue{T}"/>: disposing it stops the listening, and disposing it again (or a
/// binding never made) does nothing. Keep it in a field and dispose that field; a copy would unbind only itself.
/// </summary>
public struct ValueBinding<T> : IDisposable
{
    private IValue<T>? _value;
    private Action<T>? _listener;

    internal ValueBinding(IValue<T> value, Action<T> listener)
    {
        _value = value;
        _listener = listener;
    }

    public readonly bool IsBound => _value is not null;

    public void Dispose()
    {
        if (_value is null) return;
        _value.ValueChanged -= _listener;
        _value = null;
        _listener = null;
    }
}
