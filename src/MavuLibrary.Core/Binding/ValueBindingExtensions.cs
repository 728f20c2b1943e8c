namespace MavuLibrary.Common;

public static class ValueBindingExtensions
{
    /// <summary>
    /// Lets <paramref name="listener"/> hear every store of <paramref name="value"/> until the binding is disposed;
    /// with <paramref name="runNow"/> it first hears the current value.
    /// </summary>
    public static ValueBinding<T> Bind<T>(this IValue<T> value, Action<T> listener, bool runNow = false)
    {
        value.ValueChanged += listener;
        if (runNow) listener(value.Value);
        return new ValueBinding<T>(value, listener);
    }
}
