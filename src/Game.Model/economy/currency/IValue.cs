namespace Game;

/// <summary>An observable number: listeners hear every stored value, also repeats.</summary>
public interface IValue<T>
{
    event Action<T> ValueChanged;

    T Value { get; }
}
