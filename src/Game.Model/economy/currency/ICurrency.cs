namespace Game;

/// <summary>A balance that can be added to and spent from; a failed spend reports the shortfall.</summary>
public interface ICurrency<T> : IValue<T>, IAdditive<T>
{
    event Action<T> FailedSpend;

    bool TrySpend(T amount);

    bool CheckSpend(T amount);
}
