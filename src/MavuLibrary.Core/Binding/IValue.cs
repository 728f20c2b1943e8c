namespace MavuLibrary.Common;

/// <summary>
/// A value that announces every store, also repeats: how the game's numbers reach the screens. Listen through
/// <see cref="ValueBindingExtensions.Bind{T}"/> and dispose the binding to stop.
/// </summary>
public interface IValue<out T>
{
    event Action<T> ValueChanged;

    T Value { get; }
}
