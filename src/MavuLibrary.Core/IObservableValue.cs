namespace MavuLibrary.Common;

/// <summary>A value that announces every store, also repeats: how the game's numbers reach the widgets.</summary>
public interface IObservableValue<out T>
{
    event Action<T> ValueChanged;

    T Value { get; }
}
